/*
 * Opens the game server's connection if there is one, then finds a store account and passes it to
 * the caller. ALogin tries LastAccount only when the stored version equals the running one, and
 * falls back to LogInAfresh when that gives null. If both give null, the caller's handler is not
 * called.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Frontend;

public delegate void LoginHandler(string unionId, string openId, string name);

/// <summary>Logs in to the store platform, without its dialog if the last login's account and game version still hold.</summary>
public static class TapLogin
{
    private const string VersionKey = "_LoginVersion", AccountKey = "_LoginID";

    /// <summary>
    /// True while the platform's login is pending; a Login begun meanwhile ends without calling its
    /// handler.
    /// </summary>
    private static bool bLogin;

    static TapLogin() => ProcessState.OnReset(() => bLogin = false);

    public static void Login(LoginHandler onLogin)
    {
        if (NetManager.Instance is { HasServer: true } client)
            client.Open();
        ALogin(onLogin).Forget();
    }

    public static void Logout() => StoreSdk.Current.LogOut();

    private static async Job ALogin(LoginHandler onLogin)
    {
        if (bLogin)
            return;

        string version = VHGameData.Get().Version;
        var account = Store.GetString(VersionKey) == version ? await LastAccount() : null;
        account ??= await LogInAfresh(version);
        if (account is not null)
            onLogin(account.UnionId, account.OpenId, account.Name);
    }

    private static async Job<StoreAccount?> LastAccount()
    {
        try
        {
            if (await StoreSdk.Current.GetCurrentAccount() is not { } account)
                return null;

            if (account.UnionId == Store.GetString(AccountKey))
            {
                Log.Info("用户已登录：" + account.UnionId);
                return account;
            }

            // Another account than the stored one is logged out first, and the null below then
            // leads to a fresh login.
            Logout();
        }
        catch (Exception error)
        {
            Log.Warning("获取用户信息失败 " + error.Message);
        }
        return null;
    }

    private static async Job<StoreAccount?> LogInAfresh(string version)
    {
        bLogin = true;
        try
        {
            var account = await StoreSdk.Current.LogIn(["basic_info"]);
            Log.Info(account.UnionId);
            // Stored only after the login succeeded, so a failed or cancelled one leaves the
            // earlier pair untouched.
            Store.SetString(VersionKey, version);
            Store.SetString(AccountKey, account.UnionId);
            return account;
        }
        catch (Exception error)
        {
            Log.Warning(error.Message);
            return null;
        }
        finally
        {
            // Also reached after a failure; otherwise ALogin would turn later attempts away.
            bLogin = false;
        }
    }
}
