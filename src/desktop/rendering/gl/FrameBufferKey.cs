namespace Plover.Desktop;

/// <summary>Names one of the renderer's working buffers.</summary>
internal readonly record struct FrameBufferKey(FrameBufferUse Use, int Width, int Height, int Samples);
