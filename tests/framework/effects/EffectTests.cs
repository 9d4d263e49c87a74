/*
 * Checks the timing and the final look of the interface effects, the typing of text, and the
 * spring motion. The tests share a Stage and a box stretched over its canvas, to which each effect
 * is added. Most run the host for a set time or until an event and then compare the box, image or
 * label with the expected end state. The spring formula is tested apart from the stage, against a
 * slow numerical solution.
 */
using PloverGame.Ultilities;

namespace Plover.Framework.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly UiRect box = Stage.Box(Stage.NewCanvas());

    public EffectTests()
    {
        box.Stretch();
        // The step lets the stretched layout take effect before an effect reads the size of the
        // box.
        stage.Host.Step();
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(typeof(UIFillEffect), 0.5f, true)]
    [InlineData(typeof(UIFlashEffect), 1f, true)]
    [InlineData(typeof(UIMoveEffect), 0.5f, false)]
    [InlineData(typeof(UIScaleEffect), 0.5f, false)]
    [InlineData(typeof(UIFlickerEffect), 2f, false)]
    [InlineData(typeof(UIFullScaleEffect), 1f, true)]
    [InlineData(typeof(UIScaleRectEffect), 0.5f, true)]
    public void An_effect_waits_plays_and_ends_in_its_own_look(Type kind, float seconds, bool sounds)
    {
        var effect = (UIEffect)Activator.CreateInstance(kind)!;
        (effect.delay, effect.useSound, effect.soundName, effect.initOnEnable) = (0.3f, true, SoundName.Swipe, true);
        (effect as UIFullScaleEffect)?.end = 1.5f;
        int stepsDone = 0;
        // The three events share one counter: it reaches 2 when the delay is over, with onStart
        // and onStartShow, and 3 at onDone. The seconds of each row therefore exclude the delay of
        // 0.3.
        Array.ForEach([effect.onStart, effect.onStartShow, effect.onDone], step => step.Bind(() => stepsDone++));

        box.SceneObject.Add(effect);

        Assert.Equal(0.3f, stage.Host.RunUntil(() => stepsDone == 2), 0.04f);
        // Sound is asked for in each row, but the move, scale and flicker effects are expected to
        // stay silent.
        Assert.Equal(sounds, stage.Sounds.allAudio.Count == 1);
        Assert.Equal(seconds, stage.Host.RunUntil(() => stepsDone == 3), 0.04f);
        // The last arm covers the flash and flicker effects, which must end invisible. The scale
        // effect also switches its own object off.
        Assert.True(effect switch
        {
            UIFillEffect => effect.image.FillAmount == 1f,
            UIMoveEffect => MathF.Abs(box.LocalPosition.X + 1380f) < 0.01f,
            UIScaleEffect => !box.SceneObject.ActiveSelf && box.Size.Y == Display.Height,
            UIFullScaleEffect => box.LocalScale.X == 1.5f,
            UIScaleRectEffect => box.Size.X == Display.Width,
            _ => effect.image.Alpha == 0f,
        });
    }

    [Fact]
    public void A_disabled_effect_skips_its_delay_and_events_but_still_animates()
    {
        var flash = box.SceneObject.Add(new UIFlashDirectionEffect { delay = 5f, direction = EffectDirection.Right, Enabled = false });
        flash.onStart.Bind(() => Assert.Fail("A disabled effect raised its start event."));

        flash.DoEffect();
        Assert.Equal(0f, box.Size.X, 0.01f);
        // The run of 0.6 seconds is far shorter than the delay of 5, so the end state can be
        // reached only if the delay is skipped.
        stage.Host.Run(0.6f);

        // The image ends transparent at full width. The scale of -1 mirrors the box for the
        // direction Right.
        Assert.Equal((0f, -1f, Display.Width), (flash.image.Alpha, box.LocalScale.X, box.Size.X));
    }

    [Fact]
    public void A_text_that_is_switched_off_while_being_typed_is_not_lost()
    {
        var label = UiRect.Create("Text", box).SceneObject.Add(new Label { Text = "Welcome, driver" });
        var typewriter = label.SceneObject.Add<TextAddEffect>();
        typewriter.DoTextAddEffect();
        stage.Host.Step(3);
        // One letter appears in each step, so three steps give "Wel".
        Assert.Equal("Wel", label.Text);

        label.SceneObject.SetActive(false);
        label.SceneObject.SetActive(true);
        // Switching the label off stops the typing and leaves it empty. The effect must remember
        // the whole text by itself, since taking it anew from the label would now give "Wel" or
        // nothing.
        Assert.Equal("", label.Text);
        typewriter.DoTextAddEffect();
        stage.Host.Run(1f);

        Assert.Equal("Welcome, driver", label.Text);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void The_closed_form_spring_agrees_with_small_steps(float dampingRatio)
    {
        const double Step = 1e-6;
        var (slowPosition, slowVelocity) = (3.0, -4.0);
        // 200,000 steps of a millionth of a second make up the 0.2 seconds passed to the closed
        // form below. Doubles keep the rounding of so many steps small.
        for (int i = 0; i < 200_000; i++)
        {
            // This is the damped spring towards 1 at the angular frequency 15: 225 is 15 squared
            // and 30 is 2 × 15. The ratios 0.3, 1 and 2.5 lie below, at and above critical
            // damping, where the closed form needs different formulas.
            slowVelocity -= ((225 * (slowPosition - 1)) + (30 * dampingRatio * slowVelocity)) * Step;
            slowPosition += slowVelocity * Step;
        }

        var motion = new SpringUtils.tDampedSpringMotionParams();
        var (position, velocity) = (3f, -4f);
        // The factors depend only on time step, frequency and damping, so they are worked out
        // first and then applied to position and velocity. Both results are compared, since a
        // wrong velocity would show only in the next frame.
        SpringUtils.CalcDampedSpringMotionParams(motion, 0.2f, 15f, dampingRatio);
        SpringUtils.UpdateDampedSpringMotion(ref position, ref velocity, 1f, motion);

        Near.Equal(new Vector2((float)slowPosition, (float)slowVelocity), new Vector2(position, velocity), 0.002f);
    }

    [Fact]
    public void A_looping_spring_moves_only_its_axes_and_starts_again()
    {
        var step = new SpringEffect { scaleType = SCALETYPE.ScaleXY, scaleXTO = 2f, scaleYTO = 2f };
        var data = new SpringData { callType = CALLTYPE.Loop, ignoreFirstTimeStart = true, springEffects = [step] };
        (data.loopDelayTimeStart, data.loopDelayTimeEnd) = (1f, 2f);

        box.SceneObject.Add(new UISpringEffect { springData = data }).StartSpringEffect();
        // After 1.9 seconds the first spring has settled. Z is still 1 because ScaleXY leaves that
        // axis alone.
        stage.Host.Run(1.9f);

        Near.Equal(new Vector3(2f, 2f, 1f), box.LocalScale);
        // A scale below 1 shows that the motion has begun again. It comes about 3.05 seconds after
        // the start, 1.9 + 1.15, just past the two loop delays of 1 and 2 seconds together.
        Assert.Equal(1.15f, stage.Host.RunUntil(() => box.LocalScale.X < 1f), 0.05f);
    }
}
