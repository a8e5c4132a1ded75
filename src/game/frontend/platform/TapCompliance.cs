using Vorhaven.Engine;

namespace Vorhaven.Game.Frontend;

/// <param name="result">0 when the player may play, otherwise -1.</param>
public delegate void ComplianceHandler(int result, int code, string message);

/// <summary>Runs the store platform's age check, and watches how long a minor may still play.</summary>
public static class TapCompliance
{
    public const int OutOfHours = 1030;

    private const int WatchMilliseconds = 5000;

    private static ComplianceHandler? _callback;

    static TapCompliance() => ProcessState.OnReset(() => _callback = null);

    /// <summary>From now on every outcome goes to this callback, also those of earlier watches.</summary>
    public static async Job Startup(ComplianceHandler callback)
    {
        var sdk = StoreSdk.Current;
        if (_callback is null)
            sdk.ComplianceReported += (code, message) => MainThread.Post(() => ComplianceCallback(code, message));
        _callback = callback;
        if (await sdk.GetCurrentAccount() is not { } account)
            return;

        sdk.StartCompliance(account.UnionId);
        LoopCheckTime().Forget();
    }

    public static void ComplianceCallback(int code, string msg)
    {
        if (_callback is null)
            return;

        if (code != StoreSdk.MayPlay)
            StoreSdk.Current.ShowToast("实名认证失败，限制登录！");
        _callback(code == StoreSdk.MayPlay ? 0 : -1, code, msg);
    }

    public static async Job LoopCheckTime()
    {
        await Wait.Milliseconds(WatchMilliseconds);
        while (await StoreSdk.Current.GetAgeRange() is < StoreSdk.AdultAge and var age)
        {
            int remaining = await StoreSdk.Current.GetRemainingTime();
            await Wait.Milliseconds(WatchMilliseconds);
            if (remaining <= 0 && age >= 0)
            {
                _callback?.Invoke(-1, OutOfHours, "");
                return;
            }
        }
    }
}
