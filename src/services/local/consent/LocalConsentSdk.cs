namespace Plover.Services.Local;

/// <summary>
/// A consent service that asks the player on a card of its own. An accepted form is kept in the preferences across runs;
/// a declined one is asked again only in a later run.
/// </summary>
public sealed class LocalConsentSdk : IConsentSdk
{
    public const string StoredKey = "LocalConsentObtained";
    public const string AcceptName = "Accept";
    public const string DeclineName = "Decline";

    private const float AnswerSeconds = 0.05f;

    private ConsentStatus? status;
    private bool declinedThisRun;
    private UiRect? form;
    private UiRect? stage;
    private Action? fitting;
    private Action<ConsentError?>? onDismissed;

    /// <summary>For checks: the update answers that this player needs no consent.</summary>
    public bool AnswersNotRequired { get; set; }

    /// <summary>For checks: the update and the form answer with an error.</summary>
    public string? FailsWith { get; set; }

    /// <summary>Stores an accepted form, as a player's earlier run would have, so that a check that boots the game is not asked.</summary>
    public static void RememberAccepted() => Preferences.SetInt(StoredKey, 1);

    /// <summary>Readable before the first update: an answer stored in an earlier run counts at once.</summary>
    public ConsentStatus Status
    {
        get => status ??= Preferences.GetInt(StoredKey, 0) == 1 ? ConsentStatus.Obtained : ConsentStatus.Unknown;
        private set => status = value;
    }

    public bool CanRequestAds => Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    public PrivacyOptionsRequirement PrivacyOptionsRequirement =>
        Status == ConsentStatus.Unknown ? PrivacyOptionsRequirement.Unknown
        : Status == ConsentStatus.NotRequired ? PrivacyOptionsRequirement.NotRequired
        : PrivacyOptionsRequirement.Required;

    /// <summary>Whether the form is on screen.</summary>
    public bool IsFormShown => form.IsAlive();

    public void Update(ConsentRequest request, Action<ConsentError?> answered)
    {
        LocalCalls.Record("consent update");
        LocalPump.Post(AnswerSeconds, () =>
        {
            if (FailsWith is { } failure)
            {
                answered(new ConsentError(failure));
                return;
            }

            if (Status == ConsentStatus.Unknown)
            {
                Status = AnswersNotRequired ? ConsentStatus.NotRequired : ConsentStatus.Required;
            }

            answered(null);
        });
    }

    public void LoadAndShowIfRequired(Action<ConsentError?> dismissed)
    {
        LocalCalls.Record("consent form");
        if (FailsWith is { } failure)
        {
            LocalPump.Post(AnswerSeconds, () => dismissed(new ConsentError(failure)));
            return;
        }

        if (Status != ConsentStatus.Required || declinedThisRun || IsFormShown)
        {
            LocalPump.Post(AnswerSeconds, () => dismissed(null));
            return;
        }

        Open(dismissed);
    }

    public void ShowPrivacyOptionsForm(Action<ConsentError?> dismissed)
    {
        LocalCalls.Record("consent privacy options");
        if (IsFormShown)
        {
            LocalPump.Post(AnswerSeconds, () => dismissed(new ConsentError("A form is already shown.")));
            return;
        }

        declinedThisRun = false;
        Open(dismissed);
    }

    public void Reset()
    {
        LocalCalls.Record("consent reset");
        Status = ConsentStatus.Unknown;
        Preferences.Delete(StoredKey);
        Preferences.Save();
    }

    /// <summary>Answers the form as the player's press would.</summary>
    public void Answer(bool accept)
    {
        if (!form.IsAlive())
        {
            return;
        }

        LocalCalls.Record(accept ? "consent accepted" : "consent declined");
        Status = accept ? ConsentStatus.Obtained : ConsentStatus.Required;
        declinedThisRun = !accept;
        Preferences.SetInt(StoredKey, accept ? 1 : 0);
        Preferences.Save();
        LocalPump.StopEveryFrame(fitting!);
        form.SceneObject.Destroy();
        (form, stage) = (null, null);
        Action<ConsentError?>? answer = onDismissed;
        onDismissed = null;
        LocalPump.Post(0f, () => answer?.Invoke(null));
    }

    private void FitStage()
    {
        if (stage.IsAlive())
        {
            Cards.FitStage(stage);
        }
    }

    private void Open(Action<ConsentError?> dismissed)
    {
        onDismissed = dismissed;
        LocalPump.Post(AnswerSeconds, () =>
        {
            // The sheet grows with the window, as the launch picture under it does, which a sheet of fixed pixels leaves
            // showing round its edges on a large one.
            form = Cards.Cover("Consent form");
            stage = Cards.Stage(form);
            fitting ??= FitStage;
            LocalPump.EveryFrame(fitting);
            UiRect sheet = Cards.Sheet("Sheet", Cards.Paper, blocks: true, stage);
            sheet.AnchorMin = sheet.AnchorMax = sheet.Pivot = new Vector2(0.5f);
            sheet.AnchoredPosition = Vector2.Zero;
            sheet.SizeDelta = new Vector2(760f, 300f);
            var top = new Vector2(0.5f, 1f);
            Cards.Text(sheet, "Title", "Your privacy", 32f, Cards.Ink, top, new Vector2(0f, -30f));
            Cards.Text(sheet, "Body", "May Plover Racing show ads chosen with data from this computer?", 20f, Cards.Quiet, top, new Vector2(0f, -100f));
            Cards.Text(sheet, "Note", "You can change your mind in a later run.", 16f, Cards.Quiet, top, new Vector2(0f, -140f));
            var bottom = new Vector2(0.5f, 0f);
            var size = new Vector2(220f, 60f);
            Cards.Press(sheet, DeclineName, "Not now", bottom, new Vector2(-130f, 30f), size, Cards.Quiet).Clicked.AddListener(() => Answer(false));
            Cards.Press(sheet, AcceptName, "Accept", bottom, new Vector2(130f, 30f), size, Cards.Action).Clicked.AddListener(() => Answer(true));
        });
    }
}
