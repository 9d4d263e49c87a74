namespace Plover.Engine.Graphics;

/// <summary>Takes the renderers of a tree as <see cref="Renderer.VisitPosed"/> walks it: a struct, so that the walk calls it directly.</summary>
public interface IPosedRendererVisitor
{
    /// <param name="renderer">One of the tree's renderers, in the order of a search of its children.</param>
    /// <param name="pose">The world matrix that the renderer's object would have in the posed tree.</param>
    void Visit(Renderer renderer, in Matrix4x4 pose);
}
