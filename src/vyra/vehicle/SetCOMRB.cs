namespace Vyra;

/// <summary>Moves its body's centre of mass to a point of its own.</summary>
public sealed class SetCOMRB : Component
{
    /// <summary>In the body's frame.</summary>
    public Vector3 ComPos;

    protected override void OnStart()
    {
        if (Get<Body>() is not { } body)
        {
            Log.Error($"[{SceneObject.Name}.SetCOMRB] Without Rigidbody");
            Destroy();
            return;
        }

        body.CenterOfMass = ComPos;
    }
}
