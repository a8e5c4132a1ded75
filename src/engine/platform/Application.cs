namespace Vorhaven.Engine;

/// <summary>The running program, as the game and the window each need to see it.</summary>
public static class Application
{
    static bool hasShutDown;

    static Application() => ProcessState.OnReset(() =>
    {
        HasFocus = true;
        IsQuitting = hasShutDown = false;
        TargetFrameRate = -1;
        IsPhone = false;
        SystemLanguage = "en";
    });

    public static bool HasFocus { get; private set; } = true;
    public static bool IsQuitting { get; private set; }

    /// <summary>A phone or tablet; the desktop program never sets it.</summary>
    public static bool IsPhone { get; set; }

    /// <summary>Frames a second; 0 or less for no cap.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>The user's language as the system names it: a tag such as "de-DE" or "zh-Hans-CN", or a locale such as "de_DE.UTF-8".</summary>
    public static string SystemLanguage { get; set; } = "en";

    /// <summary>Asks the owner of the loop to stop after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus) return;
        HasFocus = focused;
        Announce(Hooks.FocusChanged);
    }

    /// <summary>For the owner of the loop: runs the quit hooks, once, destroys the world and flushes the store.</summary>
    public static void ShutDown()
    {
        if (hasShutDown) return;
        hasShutDown = IsQuitting = true;
        Announce(Hooks.Quit);
        Scenes.DestroyRoots(persistentToo: true);
        Store.Flush();
    }

    static void Announce(Hooks hook)
    {
        foreach (var component in SceneObject.AllInWorld<Component>())
            if (component.IsRunning)
                component.Run(hook);
    }
}
