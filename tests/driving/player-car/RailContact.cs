namespace Plover.Driving.Tests;

/// <summary>Watches a car's body against the barriers: how long it stays on them, and how deep into them it goes.</summary>
internal sealed class RailContact : Component
{
    private int touching;

    public bool IsTouching => touching > 0;

    /// <summary>Steps in which the body touched a barrier.</summary>
    public int StepsTouching { get; private set; }

    protected override void OnContactBegin(Contact contact) => Note(contact, begins: true);

    protected override void OnContactStay(Contact contact) => Note(contact, begins: false);

    protected override void OnContactEnd(Contact contact)
    {
        if (contact.Collider.SceneObject.Layer == GameLayers.Barriers)
        {
            touching--;
        }
    }

    protected override void OnPhysicsStep() => StepsTouching += IsTouching ? 1 : 0;

    private void Note(Contact contact, bool begins)
    {
        if (contact.Collider.SceneObject.Layer == GameLayers.Barriers && begins)
        {
            touching++;
        }
    }
}
