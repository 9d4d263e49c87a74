namespace Kestrel.UI;

public sealed partial class VehicleUIController
{
    public sealed partial class SpeedMeter
    {
        /// <summary>The rule every module of a dashboard keeps: an element counts only while it lies under the group.</summary>
        internal static class Placement
        {
            public static bool IsUnder(Component? element, UiRect? group) => element.IsAlive() && group.IsAlive() && element.Transform.IsWithin(group);

            /// <summary>The element, or none when there is no group or it lies elsewhere.</summary>
            public static T? Read<T>(T? element, UiRect? group)
                where T : Component => IsUnder(element, group) ? element : null;

            /// <summary>Stores a null element, or one under the group; without a group nothing changes.</summary>
            public static void Write<T>(ref T? element, T? value, UiRect? group)
                where T : Component
            {
                if (group.IsAlive() && (value is null || IsUnder(value, group)))
                {
                    element = value;
                }
            }
        }
    }
}
