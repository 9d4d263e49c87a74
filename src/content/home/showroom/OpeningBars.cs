using PloverGame.Ultilities;

namespace Plover.Content.Home;

/// <summary>Shows the opening's bars only on the first run, before a car has been chosen; the opening fades them out.</summary>
public sealed class OpeningBars : Component
{
    protected override void OnCreate() => Require<UiGroup>().Alpha = Progress.HasChosenFirstCar ? 0f : 1f;
}
