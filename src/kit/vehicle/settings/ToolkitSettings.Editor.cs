/*
 * Supplies the editing tools with plain public fields and their starting values. Nothing here
 * checks or clamps an assignment, so whoever reads a field has to cope with whatever was stored, a
 * zero size or rate included. The fields sit on the same settings object as the driving, effects
 * and input settings, and the yellow declared here is shared with the path gradient among the
 * effects.
 */
namespace Kestrel;

// Preferences of the editing tools, and the colours that selected objects are outlined in.
public sealed partial class ToolkitSettings
{
    /// <summary>
    /// Static, so it is ready before an instance's field initialisers read it. Channels run from 0
    /// to 1, hence the division: 235 of 255 gives about 0.92 green and 4 of 255 about 0.016 blue.
    /// </summary>
    private static readonly Color GizmoYellow = new(1f, 235f / 255f, 4f / 255f, 1f);

    /// <summary>
    /// With no initialiser, both foldouts start at the zero member of their enum, which is None.
    /// </summary>
    public SettingsEditorFoldout settingsFoldout;
    public SettingsEditorSFXFoldout soundEffectsFoldout;
    public bool autoCheckForUpdates = true;
    /// <summary>
    /// Separate from valuesUnit, powerUnit and torqueUnit, so changing the units of the editing
    /// tools leaves those as they are.
    /// </summary>
    public Utility.UnitType editorValuesUnit = Utility.UnitType.Metric;
    public Utility.UnitType editorTorqueUnit = Utility.UnitType.Metric;
    public Utility.UnitType editorPowerUnit = Utility.UnitType.Metric;
    public EditorSpringTargetMeasurement springTargetMeasurement = EditorSpringTargetMeasurement.Length;
    public float exhaustSimulationFPS = 60f;
    public bool previewSuspensionAdjustmentsAtEditMode = true;
    public float gizmosSize = 1f;

    public Color COMGizmoColor = new(1f, 1f, 1f, 1f);
    public Color engineGizmoColor = Utility.Color.purple;
    public Color exhaustGizmoColor = Utility.Color.orange;
    public Color wheelMarkGizmoColor = new(1f, 0f, 1f, 1f);
    public Color headlightGizmoColor = new(1f, 1f, 1f, 1f);
    public Color sideSignalLightGizmoColor = GizmoYellow;
    public Color interiorLightGizmoColor = new(0.5f, 0.5f, 0.5f, 1f);
    public Color rearLightGizmoColor = new(1f, 0f, 0f, 1f);
    public Color jointsGizmoColor = new(0f, 1f, 0f, 1f);
    public Color driverIKGizmoColor = new(0f, 0f, 1f, 1f);
    /// <summary>
    /// The zone colours carry an alpha of 0.5, where the colours written out for lights, joints and
    /// path anchors have 1.
    /// </summary>
    public Color audioReverbZoneGizmoColor = new(1f, 0.5f, 0f, 0.5f);
    public Color darknessWeatherZoneGizmoColor = new(0.5f, 0f, 1f, 0.5f);
    public Color fogWeatherZoneGizmoColor = new(0.5f, 0.5f, 0.5f, 0.5f);
    public Color wheelsDamageZoneGizmoColor = new(1f, 0f, 1f, 0.5f);
    public Color damageRepairZoneGizmoColor = new(0f, 1f, 0.5f, 0.5f);
    public Color AIPathBezierColor = new(0f, 1f, 1f, 1f);
    public Color AIPathBezierSelectedColor = GizmoYellow;
    public Color AIPathAnchorGizmoColor = new(0f, 0f, 1f, 1f);
    public Color AIPathBezierStartAnchorColor = new(0f, 1f, 0f, 1f);
    public Color AIPathMovedAnchorGizmoColor = new(1f, 0.25f, 0f, 1f);
    public Color AIPathFailedMovingAnchorGizmoColor = new(1f, 0f, 1f, 1f);
    public Color AIPathControlsGizmoColor = new(0.5f, 0.5f, 0.5f, 1f);
    public Color AIBrakeZoneGizmoColor = new(1f, 0f, 0f, 0.5f);
    public Color AIHandbrakeZoneGizmoColor = new(0f, 1f, 0f, 0.5f);
    public Color AINOSZoneGizmoColor = new(0f, 0.5f, 1f, 0.5f);
    public Color AIObstacleBoundsGizmoColor = GizmoYellow;
    public Color AIObstaclesSensorGizmoColor = new(0f, 1f, 0f, 1f);
    public Color AIObstaclesSensorActiveGizmoColor = new(1f, 0f, 0f, 1f);
}
