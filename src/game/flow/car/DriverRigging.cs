using Utilities;

namespace PloverGame.Ultilities;

/// <summary>Plants the driver's feet on the pedals.</summary>
public sealed class DriverRigging : Component, IPoser
{
    public Animator? animator;
    public IKSetting IKSettings = new();
    public Renderer? skinnedMeshRenderer;

    /// <summary>The legs sit inside the body, where nothing but drawing looks at them: the chase camera goes by the car's body.</summary>
    public bool IsSeenOnlyWhenDrawn => true;

    public void OnPose(Figure figure)
    {
        figure.RightFoot?.ReachFor(IKSettings.IKPoints.rightFoot);
        figure.LeftFoot?.ReachFor(IKSettings.IKPoints.leftFoot);
    }

    /// <summary>In the editor, places the foot targets from the settings and marks them.</summary>
    public void DrawGizmos()
    {
        if (App.IsEditor)
        {
            PlaceTarget(IKSettings.IKPoints.rightFoot, side: 1f);
            PlaceTarget(IKSettings.IKPoints.leftFoot, side: -1f);
        }
    }

    private void PlaceTarget(Transform foot, float side)
    {
        foot.LocalPosition = new Vector3(side * IKSettings.LegSeperation, 0f, 0f);
        foot.LocalEulerAngles = 10f * IKSettings.FootRoll * new Vector3(1f, side, side);
        Gizmos.Color = Color.Red;
        Gizmos.DrawWireSphere(foot.Position, 0.05f);
    }
}
