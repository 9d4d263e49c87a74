using System.Text.Json;

namespace Plover.Desktop;

/// <summary>
/// Where and how the window opens: full screen or not, its size as a window, and the display it is on. It is kept in the data
/// folder beside the settings, so that the game opens as it was left.
/// </summary>
/// <param name="Width">The window's width when it is not full screen, in the desktop's units.</param>
/// <param name="Height">The window's height when it is not full screen, in the desktop's units.</param>
/// <param name="Display">The name of the display it was on; empty for the main one.</param>
public sealed record WindowPlacement(bool Fullscreen, int Width, int Height, string Display = "")
{
    public const string FileName = "window.json";

    /// <summary>The share of the display's width and height that a new window takes at most.</summary>
    private const float FirstShare = 0.8f;

    private const float Aspect = 16f / 9f;

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    /// <summary>The window for a first start: about four fifths of the display, 16:9, and never below the smallest window unless the display is.</summary>
    public static WindowPlacement FirstFit(int displayWidth, int displayHeight)
    {
        int width = (int)MathF.Min(displayWidth * FirstShare, displayHeight * FirstShare * Aspect);
        if (width < Engine.Display.SmallestWidth)
        {
            width = (int)MathF.Min(Math.Min(Engine.Display.SmallestWidth, displayWidth), displayHeight * Aspect);
        }

        width -= width % 2;
        return new WindowPlacement(false, width, (int)MathF.Round(width / Aspect));
    }

    /// <summary>What the folder holds, or null where it holds nothing readable.</summary>
    public static WindowPlacement? Load(string folder)
    {
        try
        {
            var stored = JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllBytes(Path.Combine(folder, FileName)));
            return stored is { Width: > 0, Height: > 0, Display: not null } ? stored : null;
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>A folder that cannot be written only loses the window's place, which the settings' own warning has told of.</summary>
    public void Save(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            AtomicFile.Write(Path.Combine(folder, FileName), JsonSerializer.SerializeToUtf8Bytes(this, Format));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Info($"The window's place couldn't be kept: {error.Message}");
        }
    }

    /// <summary>The same place, with a window no larger than the display and no smaller than the game's smallest unless the display is.</summary>
    public WindowPlacement FittedTo(int displayWidth, int displayHeight) => this with
    {
        Width = Math.Clamp(Width, Math.Min(Engine.Display.SmallestWidth, displayWidth), displayWidth),
        Height = Math.Clamp(Height, Math.Min(Engine.Display.SmallestHeight, displayHeight), displayHeight),
    };
}
