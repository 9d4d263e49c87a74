namespace PloverGame.Ultilities;

public static class GuiExtensions
{
    // The framework holds the canvases without knowing their types. Each is none while it is not loaded.
    extension(GUIManager gui)
    {
        public CanvasHome? canvasHome => gui.HomeController.OrNull() as CanvasHome;

        public CanvasGame? canvasGame => gui.GameController.OrNull() as CanvasGame;

        public CanvasMultiScene? canvasMultiScene => gui.MultiSceneController.OrNull() as CanvasMultiScene;
    }

    extension(PopupGUI popups)
    {
        /// <summary>Opens or closes panels, in the order given.</summary>
        internal void Show(bool show, params ReadOnlySpan<string> names)
        {
            foreach (string name in names)
            {
                (show ? popups.ShowPopup : (Action<string>)popups.ClosePopup)(name);
            }
        }

        /// <summary>The same, also while the game is frozen.</summary>
        internal void ShowInRealTime(bool show, params ReadOnlySpan<string> names)
        {
            foreach (string name in names)
            {
                (show ? popups.ShowPopupIgnoreTimeScale : (Action<string>)popups.ClosePopupIgnoreTimeScale)(name);
            }
        }
    }

    /// <summary>Writes a label, and blinks it if it has that effect.</summary>
    internal static void SetAndBlink(this Label label, string text)
    {
        label.Text = text;
        label.Get<TextBlinkEffect>()?.DoBlinkEffect();
    }

    /// <summary>Scales past full size and settles back.</summary>
    internal static Tween PopIn(this Transform element, float growSeconds, float settleSeconds, Ease settleEase = Ease.Unset) =>
        element.TweenScale(new Vector3(1.15f), growSeconds).OnComplete(() => element.TweenScale(Vector3.One, settleSeconds).WithEase(settleEase));

    /// <summary>A fading shake with the randomness that every one in the game uses.</summary>
    internal static Tween Rattle(this Transform element, TransformProperty property, float seconds, float strength, int vibrato = 10) =>
        element.Shake(property, seconds, new Vector3(strength), vibrato, 90f, true);
}
