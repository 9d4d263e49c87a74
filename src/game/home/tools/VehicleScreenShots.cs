namespace PloverGame.Ultilities;

/// <summary>A developer's tool that pictures its children one at a time. Pictures go to the data folder.</summary>
public abstract class VehicleScreenShots : Component
{
    protected static void Save(string name) => Drawing.CaptureScreen().SavePng(Path.Combine(App.DataFolder, $"{Path.GetFileName(name)}.png"));

    /// <summary>Switches each child on in turn, and the one before it off. The last stays on.</summary>
    protected IEnumerable<Transform> ShowEachChild()
    {
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (i > 0)
            {
                Transform.Children[i - 1].SetActive(false);
            }

            Transform.Children[i].SetActive(true);
            yield return Transform.Children[i];
        }
    }
}
