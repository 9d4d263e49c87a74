namespace PloverGame.Ultilities;

/// <summary>The steps of one show or close, in order.</summary>
public struct EffectData()
{
    public List<Settings> Effect = [];
    public Image? image;
    public UiRect? rect;

    public static EffectData Of(params IEnumerable<Settings> steps) => new() { Effect = [.. steps] };
}
