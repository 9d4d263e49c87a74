namespace Vyra;

/// <summary>Adds or removes a click listener on a button that a scene may leave out.</summary>
internal static class ButtonListening
{
    public static void Listen(this Button? button, Action call, bool bind)
    {
        if (button is null)
        {
            return;
        }

        if (bind)
        {
            button.Clicked.AddListener(call);
        }
        else
        {
            button.Clicked.RemoveListener(call);
        }
    }
}
