/*
 * Checks what a Template hands to its copies. A template builds its tree through a callback when
 * first needed, and Instantiate clones that tree, turning references within it towards the clone
 * while those to outside objects stay shared. Holder carries one example of each kind of
 * reference, and its OnCreate records whether they were in place when the first hook ran.
 */
namespace Plover.Engine.Tests;

public sealed class InstantiateTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ACopyIsWholeBeforeItsFirstHookAndPointsAtItself()
    {
        var outsider = new SceneObject("Outsider");
        var asset = new DataAsset([]);
        var template = new Template("Car", root =>
        {
            var wheel = root.AddChild("Wheel").Transform;
            var holder = root.Add(new Holder { Outsider = outsider, Asset = asset, Scratch = 7 });
            holder.Records.Add(new Record { Part = wheel });
            holder.Names[wheel] = "front";
            holder.Pressed.Bind(holder.Press);
            // Even a lambda that captured the original holder must act on the copy's own once
            // cloned.
            holder.Pressed.Bind(() => holder.Presses += 10);
            holder.Pressed.AddListener(() => holder.Presses += 100);
        });
        var original = template.Root.Require<Holder>();

        var copy = template.Instantiate(Vector3.Up, Quaternion.Identity).Require<Holder>();
        copy.Pressed.Invoke();

        var ownWheel = copy.Transform.Find("Wheel")!;
        Assert.Equal(("Car(Clone)", Vector3.Up), (copy.Name, copy.WheelPositionAtCreation));
        Assert.Same(ownWheel, copy.Records[0].Part);
        Assert.Equal("front", copy.Names[ownWheel]);
        // Outside objects and assets are shared as they are, while the Transient field falls back
        // from 7 to 0.
        Assert.Equal((outsider, asset, 0), (copy.Outsider, copy.Asset, copy.Scratch));
        // The bound handlers give 1 + 10; the listener's 100 is missing because added listeners
        // are not copied. The null shows that the template's own components never get OnCreate.
        Assert.Equal((11, 0, null), (copy.Presses, original.Presses, original.WheelPositionAtCreation));
    }

    [Fact]
    public void UnderAnInactiveParentHooksWaitForActivation()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var copy = new Template("A", root => root.Add<Probe>()).Instantiate(parent.Transform).Require<Probe>();
        Assert.Empty(copy.Journal);

        parent.SetActive(true);

        Assert.Equal("A(Clone).Create A(Clone).Enable", copy.Take());
    }

    [Fact]
    public void AReleasedTemplateIsBuiltAgainAndItsCopiesLiveOn()
    {
        int builds = 0;
        var template = new Template("A", root =>
        {
            builds++;
            root.AddChild("Wheel");
        });
        var firstTree = template.Root;
        var copy = template.Instantiate();

        template.Release();
        var secondCopy = template.Instantiate();

        // Root and the first Instantiate share one build, and only the call after Release needs a
        // second.
        Assert.Equal((false, true, 2), (firstTree.IsAlive(), copy.IsAlive() && copy.Transform.Find("Wheel") is not null, builds));
        Assert.True(secondCopy.IsAlive() && template.Root.IsAlive() && template.Root != firstTree);
    }

    private sealed class Record
    {
        public Transform? Part;
    }

    private sealed class Holder : Component
    {
        public readonly List<Record> Records = [];
        public readonly Dictionary<Transform, string> Names = [];
        public readonly BoundEvent Pressed = new();
        public SceneObject? Outsider;
        public Asset? Asset;
        public int Presses;
        [Transient] public int Scratch;
        public Vector3? WheelPositionAtCreation;

        public void Press() => Presses++;

        /// <summary>
        /// Throws if the records are not yet filled in, so the copy must be complete before Create.
        /// </summary>
        protected override void OnCreate() => WheelPositionAtCreation = Records[0].Part!.Position;
    }
}
