/*
 * Holds what the physics tests share: a host that lives as long as one test, a crate to drop, a
 * comparison of vectors and a Recorder that turns engine callbacks into words. Tests add a
 * Recorder to an object, step the host and compare its Events list.
 */
namespace Plover.Engine.Tests;

/// <summary>A host, and the crates and event recorders that tests of bodies are made of.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected TestHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A body of 10 kg with a one-metre box.</summary>
    protected static Body Crate(Vector3 position, bool falls = true)
    {
        BoxCollider box = Scenery.Box(position, Vector3.One);
        return box.SceneObject.Add(new Body { Mass = 10f, UseGravity = falls });
    }

    /// <summary>
    /// A NaN in either vector fails as well, since it is not &lt;= the tolerance.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    protected sealed class Recorder : Component
    {
        /// <summary>Stays are counted and not listed.</summary>
        public List<string> Events { get; } = [];

        public int Stays { get; private set; }

        public Contact FirstContact { get; private set; }

        protected override void OnContactBegin(Contact contact)
        {
            // The list is empty just before the first event, so this has to come before the Add.
            // An earlier event of another kind leaves FirstContact at its default.
            FirstContact = Events.Count == 0 ? contact : FirstContact;
            Events.Add("touch");
        }

        protected override void OnContactStay(Contact contact) => Stays++;

        protected override void OnContactEnd(Contact contact) => Events.Add("part");

        protected override void OnTriggerBegin(Collider other) => Events.Add("enter");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerEnd(Collider other) => Events.Add("leave");

        protected override void OnJointBreak(float force) => Events.Add("break");
    }
}
