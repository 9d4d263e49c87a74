namespace PloverGame.Ultilities;

/// <summary>The table that gives each <see cref="ButtonName"/> its events.</summary>
public sealed class ButtonManager : Singleton<ButtonManager>
{
    /// <summary>One row for each command. A name that is no command counts as <see cref="ButtonName.None"/>.</summary>
    public List<ButtonData> Buttons = [];

    [field: Transient]
    public Dictionary<ButtonName, ButtonData> ButtonList { get; } = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var row in Buttons)
        {
            var command = Enum.TryParse(row.buttonName, out ButtonName parsed) ? parsed : ButtonName.None;
            if (!ButtonList.TryAdd(command, row))
            {
                Log.Error($"The button table repeats the command {command} at \"{row.buttonName}\"; the rows after it are left out.");
                return;
            }
        }
    }
}
