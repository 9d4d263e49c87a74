using PloverGame.Ultilities;

namespace Plover.Content.UI;

/// <summary>Words that make a button act. They need the interface, button and sound managers in the running game.</summary>
public static class Commands
{
    extension(Button button)
    {
        /// <summary>On a click it sounds, swells, and then gives a command of the button manager's table.</summary>
        public Button Command(ButtonName command)
        {
            EventsOf(button).buttonName = command;
            return button;
        }

        /// <summary>On a click it sounds, swells and makes a call at once. It may give a command as well.</summary>
        public Button Calls(Action call)
        {
            EventsOf(button).onClick.Bind(call);
            return button;
        }

        /// <summary>Drops the sound, the swell and the half second of blocked input, for a button pressed in quick succession.</summary>
        public Button Instant()
        {
            EventsOf(button).allowEffect = false;
            return button;
        }
    }

    extension(UiRect pad)
    {
        /// <summary>Makes a driving control give the press and the release of a command.</summary>
        public Button Holds(ButtonName command) => pad.SceneObject.Add<Button>().Command(command).Instant();
    }

    private static ButtonEvents EventsOf(Button button) =>
        button.Get<ButtonEvents>() ?? button.SceneObject.Add(new ButtonEvents { useTranform = true, targetTranform = button.Body });
}
