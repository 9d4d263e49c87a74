/*
 * Picks Gpu's create and delete calls, as names may repeat across kinds.
 */
namespace Plover.Desktop;

internal enum GlObjectKind
{
    Buffer,
    VertexArray,
    Texture,
    Renderbuffer,
    Framebuffer,
    Program,
}
