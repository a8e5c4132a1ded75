namespace Vorhaven.Engine;

/// <summary>One frame of the world. Whoever owns the clock (the window or a test) calls it; drawing comes after and changes nothing.</summary>
public static class GameLoop
{
    public static void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        FrameCosts.CountFrame();

        // Input
        FrameCosts.Enter();
        Input.Devices.Read();
        Canvas.UiEvents.BeginFrame();
        Input.ActionSet.ReadAll();
        Canvas.UiEvents.Update();
        FrameCosts.Leave("input");

        // Behaviour: each kind of component is timed on its own, and the walk over them by what is left.
        FrameCosts.Enter();
        FrameHooks.RunFirstFrames();
        FrameCosts.Leave("first frames");
        FrameCosts.Enter();
        FrameHooks.RunFrame();
        FrameCosts.Leave("frame hooks' walk");
        FrameCosts.Enter();
        MainThread.RunPosted();
        Waits.ResumeDue();
        Tween.StepAll();
        FrameCosts.Leave("routines and tweens");

        // Physics
        FrameCosts.Enter();
        Physics.PhysicsSystem.Advance(Time.Delta);
        FrameCosts.Leave("physics");

        // Animation
        FrameCosts.Enter();
        Animation.AnimationSystem.Step(Time.Delta);
        FrameCosts.Leave("animation");

        // Last changes
        FrameCosts.Enter();
        FrameHooks.RunLateFrame();
        Waits.ResumeEndOfFrame();
        FrameCosts.Leave("late hooks' walk");

        // Sound, on the unscaled clock; cameras and particles have moved in the late hooks
        FrameCosts.Enter();
        Audio.AudioSystem.Advance(Time.UnscaledDelta);
        FrameCosts.Leave("sound");

        // Layout
        FrameCosts.Enter();
        Canvas.CanvasRoot.LayOutAll();
        FrameCosts.Leave("layout");

        // Destruction
        FrameCosts.Enter();
        Graveyard.Sweep();
        Scenes.ServeRequests();
        FrameCosts.Leave("destruction");
    }
}
