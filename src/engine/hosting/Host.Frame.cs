namespace Plover.Engine;

public sealed partial class Host
{
    /// <summary>Runs one frame. <paramref name="draw"/> is called when the frame is ready to be drawn.</summary>
    public void Step(Action? draw = null)
    {
        Time.BeginFrame();
        Drawing.BeginFrame(drawn: draw is not null);
        SoundSystem.Advance();
        LoadQueue.Run(waitForPreparation: !options.LoadsInBackground);
        Hooks.RunStarts();
        ReadInput();
        StepPhysics();
        Hooks.RunFrame();
        RunTimedWork();
        Hooks.RunAfterFrame();
        PreparePresentation();
        draw?.Invoke();
        EndFrame();
    }

    private static void ReadInput()
    {
        InputQueue.BeginFrame();
    }

    private static void StepPhysics()
    {
        while (Time.NextPhysicsStep())
        {
            Simulation.BeginStep();
            Hooks.RunPhysicsStep();
            Simulation.Step(Time.PhysicsStep);
            if (Routines.AreWaiting(WaitKind.PhysicsStep))
            {
                Simulation.ShowStep();
                Routines.Resume(WaitKind.PhysicsStep);
            }
        }

        Simulation.Interpolate(Time.PhysicsBlend);
    }

    private static void RunTimedWork()
    {
        MainThread.Drain();
        Routines.ResumeDue();
        DelayedCalls.RunDue();
        Tweens.Advance();
    }

    /// <summary>Brings cameras, particles, layout, visibility and sound up to date. It runs whether or not the frame is drawn.</summary>
    private static void PreparePresentation()
    {
        CameraDirector.DirectMainCamera();
        Canvases.Update();
        SoundSystem.Publish();
        Renderer.ReportVisibility();
    }

    private static void EndFrame()
    {
        Routines.Resume(WaitKind.EndOfFrame);
        DestroyQueue.Flush();
        Preferences.SaveIfDue();
    }
}
