/*
 * Runs dialogues from a queue of sentences. OnCreate indexes them by name, ShowDialouge fills the
 * queue and shows the first sentence, and DisplayNextSentence then calls itself by timer until the
 * queue is empty. EndDialouge closes the run, and after the intro it hands over to the choice of
 * the first car.
 */
namespace PloverGame.Ultilities;

/// <summary>Shows a dialogue one sentence at a time; each gives way to a touch, or after five seconds.</summary>
public sealed class DialogueManager : Singleton<DialogueManager>
{
    private const float FirstSentenceDelay = 1f;
    private const float SentenceSeconds = 5f;

    public Dialouge[] dialouges = [];
    public Dictionary<DialougeName, Dialouge> DialougeList = [];
    public DialougeName currentDialouge;
    public bool canTouchSkip;

    private readonly Queue<string> sentences = new();
    private Routine? autoNextCoru;
    private Routine? waitCour;

    public void ShowDialouge(DialougeName dialougeName)
    {
        currentDialouge = dialougeName;
        var dialogue = DialougeList[dialougeName];
        OverlayCanvas.SetupCharacterTutorialData(dialogue.characterName, dialogue.characterSprite);
        OverlayCanvas.ShowTutorial(true);
        sentences.Clear();
        Array.ForEach(dialogue.sentences, sentences.Enqueue);
        canTouchSkip = true;
        DisplayNextSentence(true);
    }

    /// <param name="init">True for the first sentence, which waits for the box to arrive.</param>
    public void DisplayNextSentence(bool init)
    {
        // Both timers are stopped first, or an early skip would leave the old ones to advance the
        // new sentence too soon or write the old text over it.
        StopRoutine(autoNextCoru);
        StopRoutine(waitCour);
        if (!sentences.TryDequeue(out string? sentence))
        {
            EndDialouge();
            return;
        }

        PlayEffect(SoundName.NotifyTutorialCharacter);
        if (init)
        {
            waitCour = StartRoutine(After(FirstSentenceDelay, () => OverlayCanvas.ShowTextTutorialDialouge(sentence)));
        }
        else
        {
            OverlayCanvas.ShowTextTutorialDialouge(sentence);
        }

        // The five seconds count from here, so the first sentence, delayed by one second, is
        // readable for about four.
        autoNextCoru = StartRoutine(After(SentenceSeconds, () => DisplayNextSentence(false)));
    }

    public void EndDialouge()
    {
        canTouchSkip = false;
        // Only the intro continues below; other dialogues end with the tutorial box not hidden
        // here.
        if (currentDialouge != DialougeName.IntroOpening)
        {
            return;
        }

        HomeCanvas.SetIntroVehicleIndex(1);
        OverlayCanvas.ShowTutorial(false);
        PlayEffect(SoundName.CinemeticBoom);
        Showroom.ShowSpawnCam(false);
        HomeCanvas.ShowSelectCarIntroOpening(true);
        HomeCanvas.After(0.5f, () => HomeCanvas.ShowVehicleInfoArrowOpening(true, true));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var dialogue in dialouges)
        {
            // A name that does not parse is filed as IntroOpening, and Add throws if that key is
            // already taken.
            DialougeList.Add(Enum.TryParse(dialogue.dialougeName, out DialougeName name) ? name : DialougeName.IntroOpening, dialogue);
        }
    }

    private static IEnumerator After(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }
}
