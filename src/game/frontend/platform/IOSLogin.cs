using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Frontend;

/// <summary>The login of the other phone platform, which this game does not call. Only a development build answers it.</summary>
public class IOSLogin : Component
{
    private static LoginHandler? waiting;

    static IOSLogin() => ProcessState.OnReset(() => waiting = null);

    public static void Login(LoginHandler onLogin)
    {
        if (Deployment.Read() is not { DevelopmentBuild: true } deployment)
            return;

        waiting = onLogin;
        LoginCallback(deployment.TestAccount, "", "");
    }

    public static void LoginCallback(string uid, string token, string userName)
    {
        waiting?.Invoke(uid, "", "");
        waiting = null;
    }
}

/// <summary>Marks what a store's reviewers may see. No store of this game asks for anything to be hidden.</summary>
public class ReviewVersion : Component
{
    public bool showInReview;
}
