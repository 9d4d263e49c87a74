/// <summary>Shows the loading screen's first child on the way to the first home screen, and its second from then on.</summary>
public sealed class LoadingSetup : Component
{
    protected override void OnStart()
    {
        Transform.Children[0].SetActive(!Flow.isInitGame);
        Transform.Children[1].SetActive(Flow.isInitGame);
    }
}
