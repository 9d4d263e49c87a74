namespace Base;

/// <summary>Shortcuts for one coordinate of a transform, and for its children. Angles are in degrees; scale is local.</summary>
public static class TransformExtend
{
    extension(Transform transform)
    {
        public List<Transform> GetChilds() => [.. transform.Children];

        public Transform ClearChild() => transform.RecycleChild();

        /// <summary>Hands every child to the <see cref="ObjectPool"/>, the last first.</summary>
        public Transform RecycleChild()
        {
            for (int i = transform.Children.Count - 1; i >= 0; i--)
            {
                ObjectPool.Recycle(transform.Children[i].SceneObject);
            }

            return transform;
        }

        /// <summary>Puts the object and everything under it on a layer.</summary>
        public void SetLayer(int layer)
        {
            transform.SceneObject.Layer = layer;
            foreach (var child in transform.Children)
            {
                child.SetLayer(layer);
            }
        }

        public float GetPosX() => transform.Position.X;

        public float GetPosY() => transform.Position.Y;

        public float GetPosZ() => transform.Position.Z;

        public float GetLocalPosX() => transform.LocalPosition.X;

        public float GetLocalPosY() => transform.LocalPosition.Y;

        public float GetLocalPosZ() => transform.LocalPosition.Z;

        public void SetPosition(Vector3 position) => transform.Position = position;

        public void SetPosition(float x, float y, float z = 0f) => transform.Position = new Vector3(x, y, z);

        public void SetLocalPosition(Vector3 position) => transform.LocalPosition = position;

        public void SetLocalPosition(float x, float y, float z = 0f) => transform.LocalPosition = new Vector3(x, y, z);

        public void SetX(float x) => transform.Position = transform.Position.WithX(x);

        public void SetY(float y) => transform.Position = transform.Position.WithY(y);

        public void SetZ(float z) => transform.Position = transform.Position.WithZ(z);

        public void SetLocalX(float x) => transform.LocalPosition = transform.LocalPosition.WithX(x);

        public void SetLocalY(float y) => transform.LocalPosition = transform.LocalPosition.WithY(y);

        public void SetLocalZ(float z) => transform.LocalPosition = transform.LocalPosition.WithZ(z);

        public void AddLocalX(float x) => transform.SetLocalX(transform.LocalPosition.X + x);

        public void AddLocalY(float y) => transform.SetLocalY(transform.LocalPosition.Y + y);

        public void AddLocalZ(float z) => transform.SetLocalZ(transform.LocalPosition.Z + z);

        public float GetScaleX() => transform.LocalScale.X;

        public float GetScaleY() => transform.LocalScale.Y;

        public float GetScaleZ() => transform.LocalScale.Z;

        public void SetScale(float scale) => transform.LocalScale = new Vector3(scale);

        public void SetScale(Vector3 scale) => transform.LocalScale = scale;

        public void SetScale(float x, float y, float z = 1f) => transform.LocalScale = new Vector3(x, y, z);

        public void SetScaleX(float x) => transform.LocalScale = transform.LocalScale.WithX(x);

        public void SetScaleY(float y) => transform.LocalScale = transform.LocalScale.WithY(y);

        public void SetScaleZ(float z) => transform.LocalScale = transform.LocalScale.WithZ(z);

        public Vector3 GetRotation() => transform.EulerAngles;

        /// <summary>The local angles, with z in -180 to 180.</summary>
        public Vector3 GetLocalRotation()
        {
            var angles = transform.LocalEulerAngles;
            return angles.Z > 180f ? angles.WithZ(angles.Z - 360f) : angles;
        }

        public float GetRotation2D() => transform.EulerAngles.Z;

        public float GetLocalRotation2D() => transform.LocalEulerAngles.Z;

        public void SetRotation(Vector3 angles) => transform.EulerAngles = angles;

        public void SetLocalRotation(Vector3 angles) => transform.LocalEulerAngles = angles;

        public void SetRotation2D(float angle) => transform.EulerAngles = transform.EulerAngles.WithZ(angle);

        public void SetLocalRotation2D(float angle) => transform.LocalEulerAngles = transform.LocalEulerAngles.WithZ(angle);
    }

    extension(UiRect rect)
    {
        public void SetLocalScale(float scale) => rect.SetScale(scale);

        public void SetLocalScale(Vector3 scale) => rect.SetScale(scale);

        public void DOLocalScaleX(float endvalue, float duration, Action? actionOnDone = null, Ease ease = Ease.InCubic) =>
            rect.TweenScale(rect.LocalScale.WithX(endvalue), duration).WithEase(ease).OnComplete(actionOnDone);

        public void DOLocalScaleY(float endvalue, float duration, Action? actionOnDone = null, Ease ease = Ease.InCubic) =>
            rect.TweenScale(rect.LocalScale.WithY(endvalue), duration).WithEase(ease).OnComplete(actionOnDone);

        /// <summary>Tweens the x and y scale, and keeps z.</summary>
        public void DOLocalScale(float endvalue, float duration, Action? actionOnDone = null, Ease ease = Ease.InCubic) =>
            rect.TweenScale(new Vector3(endvalue, endvalue, rect.LocalScale.Z), duration).WithEase(ease).OnComplete(actionOnDone);
    }
}
