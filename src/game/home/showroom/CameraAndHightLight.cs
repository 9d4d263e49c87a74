namespace PloverGame.Ultilities;

/// <summary>The camera and the highlight of one intro car.</summary>
public record struct CameraAndHightLight(SceneObject vCam, SceneObject hightLight);
