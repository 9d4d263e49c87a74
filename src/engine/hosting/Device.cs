namespace Plover.Engine;

/// <summary>What the game may know of the machine. The defaults describe a middling desktop, so that runs without a window agree.</summary>
public sealed record Device
{
    static Device() => Statics.OnReset(() => Current = new Device());

    public static Device Current { get; set; } = new();

    public string Name { get; init; } = "Desktop";

    public string Model { get; init; } = "PC";

    public string Kind { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = "Unknown";

    public int ProcessorCount { get; init; } = 4;

    public string ProcessorType { get; init; } = "Unknown";

    public int ProcessorMegahertz { get; init; } = 3000;

    public int MemoryMegabytes { get; init; } = 8192;

    public string GraphicsName { get; init; } = "None";

    public string GraphicsApi { get; init; } = "None";

    /// <summary>Whether the pictures are drawn by the processor, with no graphics chip: each level of quality then costs many times more.</summary>
    public bool HasSoftwareGraphics { get; init; }

    /// <summary>The shading language's version times ten.</summary>
    public int ShaderLevel { get; init; } = 33;

    /// <summary>The screen's own resolution, in pixels.</summary>
    public int ScreenWidth { get; init; } = 1920;

    public int ScreenHeight { get; init; } = 1080;
}
