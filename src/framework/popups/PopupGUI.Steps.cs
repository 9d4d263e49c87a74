/*
 * Turns one step of a popup element's show or close into tweens. PrepareStep sets the look a show
 * step starts from; PlayStep later picks the method for the step's kind, runs it on a StepRun and
 * hands back the pause before the next step. The order matters for moves, because PrepareStep
 * shifts initPos by the safe-area inset and the entering moves then head for it. Moves work in
 * anchored positions, into which OffScreen and FromAnchors convert local ones.
 */
namespace PloverGame.Ultilities;

public sealed partial class PopupGUI
{
    /// <summary>How far beyond the screen's edge an element waits.</summary>
    private const float OffScreenMargin = 100f;

    /// <summary>Gives the element the look from which one of its show steps will start.</summary>
    private static void PrepareStep(Settings step, PopupData element)
    {
        switch (step.type)
        {
            case EFFECT.Fade:
                GroupOf(element).Alpha = 0f;
                break;
            case EFFECT.Scale:
                element.popupObject.Transform.LocalScale = step.from;
                break;
            case EFFECT.Move when element.keepPosAtInit == KEEPPOSATINIT.No && step.moveType != MOVEEFFECT.Custom:
                var inset = SafeInset(element);
                // The inset goes into initPos itself, so Home already includes it when the move
                // plays. With an inset of (40, 60), a move from the right only lowers Y by 60, and
                // one from below only adds 40 to X.
                element.initPos.X += step.moveType == MOVEEFFECT.FromRight ? 0f : inset.X;
                element.initPos.Y -= step.moveType == MOVEEFFECT.FromBelow ? 0f : inset.Y;
                var rect = element.popupObject.Require<UiRect>();
                rect.AnchoredPosition = OffScreen(rect, step.moveType).XY;
                break;
        }
    }

    /// <summary>Starts a step's tweens, and tells whether the next step has to wait, and for what.</summary>
    private static bool PlayStep(Settings step, PopupData element, PopupRequest request, out object? pause)
    {
        pause = null;
        // Timing is null for Nothing and for an undefined type. Then, or when the element is gone,
        // no tween starts and the next step need not wait.
        if (step.Timing is not { } timing || !element.popupObject.IsAlive())
        {
            return false;
        }

        var run = new StepRun(step, timing, element, request.InRealTime);
        // Only Fade reaches the default, as kinds without a timing have already returned.
        Action<StepRun> play = step.type switch
        {
            EFFECT.Move => MoveFor(step.moveType, request.IsClose),
            EFFECT.Rotate => DoRotate,
            EFFECT.Scale => DoScale,
            EFFECT.Shake => DoShake,
            EFFECT.Punch => DoPunch,
            _ => DoFade,
        };
        play(run);

        // A duration of 0.5 with 3 runs makes Sequence wait 1.5 seconds; a duration of 1 with a
        // delay of 0.2 lets the next step overlap this one by 0.8. Continuously gives a null pause
        // but still returns true, for a wait of one frame.
        pause = timing.Next switch
        {
            ACTIVATETYPE.Sequence => request.WaitFor(timing.Duration * timing.Runs),
            ACTIVATETYPE.Delay => request.WaitFor(timing.Delay),
            _ => null,
        };
        return Enum.IsDefined(timing.Next);
    }

    /// <summary>
    /// Custom has no outward version: a close plays the same move and also ends at initPos.
    /// </summary>
    private static Action<StepRun> MoveFor(MOVEEFFECT side, bool isClose) => side switch
    {
        MOVEEFFECT.FromBelow => isClose ? DoMoveBelowOut : DoMoveBelowIn,
        MOVEEFFECT.FromAbove => isClose ? DoMoveAboveOut : DoMoveAboveIn,
        MOVEEFFECT.FromLeft => isClose ? DoMoveLeftOut : DoMoveLeftIn,
        MOVEEFFECT.FromRight => isClose ? DoMoveRightOut : DoMoveRightIn,
        _ => DoMoveCustom,
    };

    private static void DoMoveCustom(StepRun run) => run.Move(FromAnchors(run.Rect, run.Step.moveFrom.LocalPosition), run.Element.initPos);

    private static void DoMoveBelowIn(StepRun run) => run.Move(OffScreen(run.Rect, MOVEEFFECT.FromBelow), run.Home);

    private static void DoMoveAboveIn(StepRun run) => run.Move(OffScreen(run.Rect, MOVEEFFECT.FromAbove), run.Home - SafeDrop(run));

    private static void DoMoveLeftIn(StepRun run) => EnterSideways(run, MOVEEFFECT.FromLeft);

    private static void DoMoveRightIn(StepRun run) => EnterSideways(run, MOVEEFFECT.FromRight);

    private static void DoMoveBelowOut(StepRun run) => LeaveVertically(run, MOVEEFFECT.FromBelow);

    private static void DoMoveAboveOut(StepRun run) => LeaveVertically(run, MOVEEFFECT.FromAbove);

    private static void DoMoveLeftOut(StepRun run) => run.Move(run.Place, OffScreen(run.Rect, MOVEEFFECT.FromLeft));

    private static void DoMoveRightOut(StepRun run) => run.Move(run.Place, OffScreen(run.Rect, MOVEEFFECT.FromRight));

    private static void DoRotate(StepRun run) => run.Play(run.Rect.TweenLocalAngles(run.Step.rotateTo, run.Duration));

    private static void DoScale(StepRun run)
    {
        // The tween is given only its end, so the start is set here: after a step that ended at
        // scale 1, one whose from is 0 snaps to 0 first.
        run.Rect.LocalScale = run.Step.from;
        run.Play(run.Rect.TweenScale(run.Step.scaleTo, run.Duration));
    }

    private static void DoShake(StepRun run)
    {
        var step = run.Step;
        // Each chosen property gets its own tween, all at once and with the same strength. With
        // none chosen nothing moves, yet PlayStep still returns the step's pause.
        foreach (var property in Chosen(step.shakePosition, step.shakeRotation, step.shakeScale))
        {
            run.Play(run.Rect.Shake(property, run.Duration, new Vector3(step.shakeStrength), step.shakeVibrate, step.shakeRandomness));
        }
    }

    private static void DoPunch(StepRun run)
    {
        var step = run.Step;
        foreach (var property in Chosen(step.punchPostion, step.punchRotation, step.punchScale))
        {
            run.Play(run.Rect.Punch(property, run.Duration, new Vector3(step.punchTo, 0f), step.punchVibrate, step.punchElasticity));
        }
    }

    private static void DoFade(StepRun run) => run.Play(GroupOf(run.Element).TweenAlpha(run.Step.fadeTo, run.Duration));

    private static void EnterSideways(StepRun run, MOVEEFFECT side) =>
        run.Move(OffScreen(run.Rect, side) - SafeDrop(run), run.Home - SafeDrop(run));

    /// <summary>
    /// Starts from initPos, not from the present place as the sideways exits do, and ends at Home's
    /// X so that the path is vertical.
    /// </summary>
    private static void LeaveVertically(StepRun run, MOVEEFFECT side) =>
        run.Move(run.Element.initPos, OffScreen(run.Rect, side).WithX(run.Home.X));

    /// <summary>The place beyond one side of the screen, level with where the rectangle is now, measured from its anchors.</summary>
    private static Vector3 OffScreen(UiRect rect, MOVEEFFECT side)
    {
        // In a small window a canvas has more units than pixels, and half the pixels would still lie on screen.
        var halfScreen = new Vector2(Display.Width / 2, Display.Height / 2) / MathF.Min(rect.Canvas?.Scale ?? 1f, 1f);
        // Counted from the parent's origin. A 200 by 100 rectangle on a 1920 by 1080 display at
        // scale 1 gets 100 + 960 + 100 = 1160 across and 50 + 540 + 100 = 690 up or down; a scale
        // of 0.5 doubles the middle term.
        var reach = (rect.Size * 0.5f) + halfScreen + new Vector2(OffScreenMargin);
        var here = rect.LocalPosition.WithZ(0f);
        return FromAnchors(rect, side switch
        {
            MOVEEFFECT.FromBelow => here.WithY(-reach.Y),
            MOVEEFFECT.FromAbove => here.WithY(reach.Y),
            MOVEEFFECT.FromLeft => here.WithX(-reach.X),
            _ => here.WithX(reach.X),
        });
    }

    /// <summary>A local position of the rectangle's, measured from its anchors instead.</summary>
    private static Vector3 FromAnchors(UiRect rect, Vector3 local) => new(local.XY - (rect.LocalPosition.XY - rect.AnchoredPosition), 0f);

    /// <summary>
    /// Zero when the element does not allow for the safe area, and also when there is no controller
    /// that supplies the offsets.
    /// </summary>
    private static Vector2 SafeInset(PopupData element) =>
        element.safeArea == SAFREAREA.Yes && GUIManager.Instance.MultiSceneController.OrNull() is ISafeAreaOffsets overlay
            ? new Vector2(overlay.SafeAreaOffsetHorizontal(), overlay.SafeAreaOffsetVertical())
            : Vector2.Zero;

    private static Vector3 SafeDrop(StepRun run) => Vector3.Up * SafeInset(run.Element).Y;

    private static IEnumerable<TransformProperty> Chosen(bool position, bool rotation, bool scale)
    {
        (bool IsChosen, TransformProperty Property)[] choices =
            [(position, TransformProperty.Position), (rotation, TransformProperty.Rotation), (scale, TransformProperty.Scale)];
        return choices.Where(choice => choice.IsChosen).Select(choice => choice.Property);
    }

    /// <summary>One step being played on one element.</summary>
    private readonly record struct StepRun(Settings Step, StepTiming Timing, PopupData Element, bool InRealTime)
    {
        public UiRect Rect => Element.popupObject.Require<UiRect>();

        public float Duration => Timing.Duration;

        public Vector3 Home => Element.initPos.WithZ(0f);

        /// <summary>Where it stands now, measured from its anchors.</summary>
        public Vector3 Place => new(Rect.AnchoredPosition, 0f);

        /// <summary>
        /// Moves it between two places measured from its anchors. A screen resized on the way moves the anchors, and the element
        /// with them, so that it still comes to rest where its layout puts it.
        /// </summary>
        public void Move(Vector3 from, Vector3 to)
        {
            Rect.AnchoredPosition = from.XY;
            Play(Rect.TweenAnchoredPosition(to.XY, Duration));
        }

        /// <summary>
        /// The tweens of all step kinds pass through here, which gives them the shared id that
        /// marks them as blocking and the same clock as the request's pauses.
        /// </summary>
        public void Play(Tween tween) =>
            tween.WithEase(Timing.Ease).WithLoops(Timing.Runs).WithId(GUIManager.BlockingTweenId).InRealTime(InRealTime);
    }
}
