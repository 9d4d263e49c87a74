using System.Globalization;

namespace Base;

/// <summary>Saves large pictures of a camera's view, for store pages. Each save gives the path of its file.</summary>
public sealed class CameraTakeScreenShot : Component
{
    /// <summary>How many times the camera's size in pixels a picture is, each way.</summary>
    public int UpScale = 4;
    public Camera cameraMain = null!;

    /// <summary>What <see cref="SaveAllScreenshot"/> pictures, one by one.</summary>
    public SceneObject[] gameObjects = [];

    private static string DesktopFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.Desktop, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>Saves to the desktop. Without a name, the file is named after the time.</summary>
    public string SaveScreenshot(string? fileName = null) => Save(TakePicture(), DesktopFolder, fileName);

    public string SaveScreenshotToPersistentData(string? fileName = null) => Save(TakePicture(), App.DataFolder, fileName);

    /// <summary>Saves the whole screen to the desktop, at its own size.</summary>
    public string CaptureScreenshot() => Save(Drawing.CaptureScreen(), DesktopFolder, null);

    public void SaveAllScreenshot() => StartRoutine(DOTakeAllScreenshot());

    /// <summary>Shows each object alone, and saves a picture under its name.</summary>
    public IEnumerator DOTakeAllScreenshot()
    {
        foreach (var subject in gameObjects)
        {
            Array.ForEach(gameObjects, other => other.SetActive(other == subject));
            yield return Wait.EndOfFrame;
            SaveScreenshot(subject.Name + ".png");
            yield return Wait.EndOfFrame;
        }
    }

    private static string Save(Texture picture, string folder, string? fileName)
    {
        string timedName = $"SS-{Time.WallClock.ToString("yyyy.MM.dd.HH.mm.ss", CultureInfo.InvariantCulture)}.png";
        string path = Path.Combine(folder, string.IsNullOrEmpty(fileName) ? timedName : fileName);
        picture.SavePng(path);
        picture.DestroyNow();
        return path;
    }

    private Texture TakePicture() => cameraMain.Capture(cameraMain.PixelWidth * UpScale, cameraMain.PixelHeight * UpScale);
}
