/*
 * Tells platforms apart for App.IsMobile; Desktop is zero, so HostOptions defaults to it.
 */
namespace Plover.Engine;

public enum PlatformKind
{
    Desktop,
    Android,
    IPhone,
    MacOS,
}
