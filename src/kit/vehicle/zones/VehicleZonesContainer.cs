namespace Kestrel.Core;

/// <summary>The parent of a set of zones, which it counts and names.</summary>
public class VehicleZonesContainer : ToolkitBehaviour
{
    private const float NewZoneSize = 10f;

    [Transient]
    private int zonesCount;

    [Transient]
    private int childCount;

    public int ZonesCount
    {
        get
        {
            if (childCount != Transform.Children.Count)
            {
                childCount = Transform.Children.Count;
                zonesCount = GetAllInChildren<VehicleZone>().Length;
            }

            return zonesCount;
        }
    }

    public VehicleAIZone AddAIZone(Vector3 position, VehicleAIZone.AIZoneType type) =>
        AddZone(position, new VehicleAIZone { zoneType = type });

    public VehicleAudioZone AddAudioZone(Vector3 position, VehicleAudioZone.AudioZoneType type) =>
        AddZone(position, new VehicleAudioZone { zoneType = type });

    public VehicleDamageZone AddDamageZone(Vector3 position, VehicleDamageZone.DamageZoneType type) =>
        AddZone(position, new VehicleDamageZone { zoneType = type });

    public VehicleWeatherZone AddWeatherZone(Vector3 position, VehicleWeatherZone.WeatherZoneType type) =>
        AddZone(position, new VehicleWeatherZone { zoneType = type });

    private T AddZone<T>(Vector3 position, T zone)
        where T : VehicleZone
    {
        int number = ZonesCount;
        int children = Transform.Children.Count;
        SceneObject holder = SceneObject.AddChild($"{number:000}_{typeof(T).Name.Replace("Vehicle", "")}");
        holder.Transform.Position = position;
        holder.Transform.LocalScale = Vector3.One * NewZoneSize;
        T added = holder.Add(zone);

        // An opponents' route lays hundreds of zones, and counting them all again for each one was a good part of its level's
        // building; the new one counts wherever a search would find it.
        if (Transform.Children.Count == children + 1 && (holder.ActiveInTree || (holder.ActiveSelf && !holder.Scene.IsRunning)))
        {
            (childCount, zonesCount) = (children + 1, number + 1);
        }

        return added;
    }
}
