using Plover.Content.Vyra;
using Plover.Driving;

namespace Plover.Vyra.Tests;

/// <summary>A host with the kit's content, and a small scene of its own: flat asphalt, and whatever the test adds to it.</summary>
internal sealed class VyraWorld : IDisposable
{
    public const string SceneName = "Vyra Test";

    private Action build = () => { };

    public VyraWorld() => Host = new TestHost(catalogue =>
    {
        VyraContent.Register(catalogue);
        catalogue.BeforeFirstScene(GameLayers.Install);
        catalogue.AddScene(SceneName, _ =>
        {
            VyraGroundDetection.Build(new SceneObject("Ground Detection"));
            var ground = new SceneObject("Ground") { Layer = GameLayers.GroundSurfaces };
            ground.Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(4000f, 2f, 4000f) });
            build();
        });
    });

    public TestHost Host { get; }

    /// <summary>Loads the demo scene, or this world's own scene built by <paramref name="scene"/>.</summary>
    public void Load(Action? scene = null)
    {
        build = scene ?? (() => { });
        Host.LoadScene(scene is null ? VyraDemo.SceneName : SceneName);
        Host.Step();
    }

    public static SceneObject Place(string vehicle, Vector3 position, float heading = 0f) =>
        VyraKitSettings.Vehicle(vehicle).Instantiate(position, Quaternion.Euler(0f, heading, 0f));

    public void Hold(Key key, bool down = true) => InputQueue.Key(key, down);

    public void Dispose() => Host.Dispose();
}
