namespace Utilities;

public static partial class Utility
{
    /// <summary>A snapshot of a transform for jobs. That of a missing transform is all zero.</summary>
    public struct TransformAccess
    {
        public bool isCreated;
        public int childCount;
        public Vector3 eulerAngles;
        public Vector3 forward;

        /// <summary>Whether the transform has moved since it was made.</summary>
        public bool hasChanged;

        /// <summary>Trees keep no spare room, so this equals <see cref="hierarchyCount"/>.</summary>
        public int hierarchyCapacity;

        /// <summary>The number of transforms in the whole tree that this one belongs to.</summary>
        public int hierarchyCount;
        public Vector3 localEulerAngles;
        public Vector3 localPosition;
        public Quaternion localRotation;
        public Vector3 localScale;
        public Matrix4x4 localToWorldMatrix;
        public Vector3 lossyScale;
        public Vector3 position;
        public Vector3 right;
        public Quaternion rotation;
        public Vector3 up;
        public Matrix4x4 worldToLocalMatrix;

        public TransformAccess(Transform? transform)
        {
            if (!transform.IsAlive())
            {
                return;
            }

            childCount = transform.Children.Count;
            eulerAngles = transform.EulerAngles;
            forward = transform.Forward;
            hasChanged = transform.Version != 0;
            hierarchyCapacity = hierarchyCount = CountTree(transform.Root);
            localEulerAngles = transform.LocalEulerAngles;
            localPosition = transform.LocalPosition;
            localRotation = transform.LocalRotation;
            localScale = transform.LocalScale;
            localToWorldMatrix = transform.Matrix;
            lossyScale = transform.WorldScale;
            position = transform.Position;
            right = transform.Right;
            rotation = transform.Rotation;
            up = transform.Up;
            worldToLocalMatrix = Matrix4x4.Invert(localToWorldMatrix, out Matrix4x4 inverse) ? inverse : default;
            isCreated = true;
        }

        public static implicit operator TransformAccess(Transform? transform) => new(transform);

        private static int CountTree(Transform root)
        {
            int count = 1;
            for (int i = 0; i < root.Children.Count; i++)
            {
                count += CountTree(root.Children[i]);
            }

            return count;
        }
    }
}
