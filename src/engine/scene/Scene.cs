/*
 * Declares a sealed class with no members of its own.
 */
namespace Plover.Engine;

public sealed class Scene;
