namespace Vorhaven.Engine;

/// <summary>One frame of the world. Whoever owns the clock (the window or a test) calls it; drawing comes after and changes nothing.</summary>
public static class GameLoop
{
    public static void Step(float realSeconds)
    {
        Time.Advance(realSeconds);

        // Input
        Input.Devices.Read();
        Canvas.UiEvents.BeginFrame();
        Input.ActionSet.ReadAll();
        Canvas.UiEvents.Update();

        // Behaviour
        FrameHooks.RunFirstFrames();
        FrameHooks.RunFrame();
        MainThread.RunPosted();
        Waits.ResumeDue();
        Tween.StepAll();

        // Physics
        Physics.PhysicsSystem.Advance(Time.Delta);

        // Animation
        Animation.AnimationSystem.Step(Time.Delta);

        // Last changes
        FrameHooks.RunLateFrame();
        Waits.ResumeEndOfFrame();

        // Cameras, particles and sound
        Audio.AudioSystem.Advance(Time.UnscaledDelta);

        // Layout
        Canvas.CanvasRoot.LayOutAll();

        // Destruction
        Graveyard.Sweep();
        Scenes.ServeRequests();
    }
}
