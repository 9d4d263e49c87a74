/*
 * Stores a resource path and keeps the asset loaded from it for later reads. The path is what gets
 * serialized; the asset and the path it came from are a cache that Reload fills. Equality, hashing
 * and the conversion to the asset all read the Asset property, so any of them may trigger a load.
 */
using System.Diagnostics.CodeAnalysis;

namespace Utilities;

public static partial class Utility
{
    /// <summary>An asset stored as its resource path, which only the catalogue resolves. References are equal when their assets are.</summary>
    [Serializable]
    public abstract class ResourceReference<T>
        where T : EngineObject
    {
        public string resourcePath;

        [NonSerialized]
        [Transient]
        private T? asset;

        /// <summary>The path that <see cref="asset"/> was loaded from.</summary>
        [NonSerialized]
        [Transient]
        private string? path;

        protected ResourceReference(string path)
        {
            resourcePath = path;
            Reload();
        }

        protected T? Asset
        {
            get
            {
                // The public path can change after loading, and an asset can be destroyed, so both
                // are checked on reading.
                if (!asset.IsAlive() || resourcePath != path)
                {
                    Reload();
                }

                return asset;
            }
        }

        public static implicit operator T?(ResourceReference<T>? reference) => reference?.Asset;

        /// <summary>True whether or not the asset loads.</summary>
        public static implicit operator bool([NotNullWhen(true)] ResourceReference<T>? reference) => reference is not null;

        /// <summary>
        /// The right side is an object so that a reference can be compared with an asset directly.
        /// A reference whose asset is missing still differs from null.
        /// </summary>
        public static bool operator ==(ResourceReference<T>? left, object? right) => left is null ? right is null : left.Equals(right);

        public static bool operator !=(ResourceReference<T>? left, object? right) => !(left == right);

        /// <summary>
        /// Two references that both have no asset count as equal, even with different paths.
        /// </summary>
        public override bool Equals(object? obj) => obj switch
        {
            ResourceReference<T> other => ReferenceEquals(Asset, other.Asset),
            T other => ReferenceEquals(Asset, other),
            _ => false,
        };

        /// <summary>
        /// The hash follows the asset, so changing the path of a reference used as a dictionary key
        /// can make it unfindable.
        /// </summary>
        public override int GetHashCode() => Asset?.GetHashCode() ?? 0;

        private void Reload()
        {
            path = resourcePath;
            asset = path is null ? null : Resources.Load<T>(path);
        }
    }
}
