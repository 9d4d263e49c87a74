namespace PloverGame.Ultilities;

/// <summary>Shows its first child in night levels only.</summary>
public sealed class StreetLight : Component
{
    protected override void OnCreate() => Transform.Children[0].SceneObject.SetActive(Tables.CurrentLevelInfo.timeRace == TIME.Night);
}
