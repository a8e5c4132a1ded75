using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Frontend;

public sealed record StoreAccount(string UnionId, string OpenId, string Name);

public readonly record struct ComplianceOption(bool OffersAccountSwitch, bool ReportsAgeRange);

/// <summary>
/// What the game asks of a store platform. This class is the stand-in for a copy without one: the configured account logs in
/// at once, as an adult. A real platform's adapter overrides it and becomes <see cref="Current"/> before the first scene.
/// </summary>
public class StoreSdk
{
    /// <summary>The compliance code that lets the player in.</summary>
    public const int MayPlay = 500;

    public const int AdultAge = 18;

    private static StoreSdk? current;

    private StoreAccount? account;

    static StoreSdk() => ProcessState.OnReset(() => current = null);

    /// <summary>The outcome of a compliance check, as a code and a message. May be raised on any thread.</summary>
    public event Action<int, string>? ComplianceReported;

    public static StoreSdk Current { get => current ??= new(); set => current = value; }

    public virtual void Initialise(string clientId, string clientToken, ComplianceOption option) { }

    /// <summary>A platform prompts the player by itself.</summary>
    public virtual void CheckForcedUpdate() { }

    /// <summary>None while nobody is logged in. May fail.</summary>
    public virtual Task<StoreAccount?> GetCurrentAccount() => Task.FromResult(account);

    /// <summary>May fail or be cancelled.</summary>
    public virtual Task<StoreAccount> LogIn(IReadOnlyList<string> scopes)
    {
        string id = Deployment.Read().Account;
        return Task.FromResult(account = new StoreAccount(id, id, id));
    }

    public virtual void LogOut() => account = null;

    public virtual void StartCompliance(string unionId) => ReportCompliance(MayPlay, "");

    /// <summary>Below 0 while it is not known yet.</summary>
    public virtual Task<int> GetAgeRange() => Task.FromResult(AdultAge);

    /// <summary>Above 0 while a minor may still play.</summary>
    public virtual Task<int> GetRemainingTime() => Task.FromResult(int.MaxValue);

    public virtual void ShowToast(string text, float seconds = 3) => Toast.Show(text, seconds);

    protected void ReportCompliance(int code, string message) => ComplianceReported?.Invoke(code, message);
}
