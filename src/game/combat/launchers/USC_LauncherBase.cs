using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>One shot of a launch, with its direction.</summary>
public delegate void FOnLaunchDelegate(Quaternion Direction);

public delegate void FOnLaunchStartDelegate();

/// <summary>A launch has made all its shots.</summary>
public delegate void FOnLaunchFinishDelegate();

/// <summary>Decides how many shots a launch makes, when and where to. It sits on a child of a weapon or a bit's item.</summary>
public class USC_LauncherBase : Component
{
    private const float FullAccuracy = 100, WidestSpread = 30;

    public bool bActive = true;

    /// <summary>The shots leave together, evenly spread.</summary>
    public bool bFunMode;

    /// <summary>Keeps shots free of roll, and bounces level.</summary>
    public bool bLockZ = true;

    public FWeaponData WeaponData = new();

    /// <summary>When false, a launch is exactly one shot.</summary>
    public bool bUseAmount = true;

    public AActor? parent;
    public FOnLaunchDelegate? OnLaunch;
    public FOnLaunchStartDelegate? OnLaunchStart;
    public FOnLaunchFinishDelegate? OnLaunchFinish;

    private FTimerHandle? TimerHandle;
    private int TAmount;

    protected bool ParentIsActive => parent.Exists() && parent.SceneObject.IsActive;

    public void Launch(FWeaponData Data)
    {
        if (!bActive)
            return;
        OnLaunchStart?.Invoke();
        WeaponData = Data;
        if (!bUseAmount)
        {
            LaunchAtRandom();
        }
        else if (bFunMode)
        {
            LaunchFan();
        }
        else if (Data.ProjectileInterval != 0 && GetAmount() > 0)
        {
            StartBurst();
            return;
        }
        else
        {
            // A shot may lower the amount, which ends the volley.
            for (int i = 0; i < GetAmount(); i++)
                LaunchAtRandom();
        }
        OnLaunchFinish?.Invoke();
    }

    public virtual void LaunchOne(Vector3 Location, Quaternion Direction) => OnLaunch?.Invoke(Direction);

    public void SetWeaponData(FWeaponData Data) => WeaponData = Data;

    /// <summary>Half the spread, in whole degrees.</summary>
    public int GetAngle() =>
        WeaponData.Accuracy >= FullAccuracy ? 0 : (int)((FullAccuracy - WeaponData.Accuracy) * WidestSpread / FullAccuracy);

    public int GetAmount() => (int)WeaponData.Amount;

    public bool IsOdd() => GetAmount() % 2 != 0;

    public Quaternion RandomDirection()
    {
        var aim = bLockZ ? Rotations.Looking(SceneObject.Forward) : GetForwardVector();
        if (WeaponData.Accuracy >= FullAccuracy || bFunMode)
            return aim;
        float spread = GetAngle();
        return Swung(aim, Rng.Range(-spread, spread));
    }

    public Vector3 GetComponentLocation() => SceneObject.Position;

    public Quaternion GetForwardVector() => SceneObject.Rotation;

    public Vector3 GetUpVector() => SceneObject.Up;

    protected override void OnCreate()
    {
        parent ??= SceneObject.Parent?.Get<AActor>();
        (parent as AWeaponBase)?.SetSC_Lanucher(this);
        (parent as BP_BitItemBase)?.SetSC_Lanucher(this);
    }

    protected override void OnDisabled() => StopBurst();

    private Quaternion Swung(Quaternion aim, float degrees) => aim * Rotations.Around(GetUpVector(), degrees);

    private void LaunchAtRandom() => LaunchOne(GetComponentLocation(), RandomDirection());

    private void LaunchFan()
    {
        int total = 2 * GetAngle();
        int step = total / Math.Max(GetAmount(), 1);
        for (int i = 0; GetAmount() is var count && i < count; i++)
        {
            int offset = step * (i - (count - 1) / 2) - (IsOdd() ? 0 : total / 2 / count);
            LaunchOne(GetComponentLocation(), Swung(RandomDirection(), offset));
        }
    }

    private void StartBurst()
    {
        StopBurst();
        TAmount = GetAmount();
        TimerHandle = TimerManager.SetTimer(ContinueBurst, WeaponData.ProjectileInterval, true);
    }

    private void ContinueBurst()
    {
        // After a long frame the timer goes on catching up, even once it is cleared.
        if (TAmount <= 0)
            return;
        LaunchAtRandom();
        if (--TAmount > 0)
            return;
        StopBurst();
        OnLaunchFinish?.Invoke();
    }

    private void StopBurst()
    {
        TAmount = 0;
        TimerManager.ClearTimer(ref TimerHandle);
    }
}
