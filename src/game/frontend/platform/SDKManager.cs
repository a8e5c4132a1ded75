using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Frontend;

/// <summary>The game's side of the store platform: login with the age check, and the flags of this copy and of the server.</summary>
public class SDKManager : Component
{
    private const int IgnoredCode = 1001;

    public Template? TapPrefab, IOSPrefab;
    public bool needAuth, isNameVerify, isReview;

    private bool isStoreCopy;

    static SDKManager() => ProcessState.OnReset(() => Instance = null);

    public static SDKManager? Instance { get => field.OrNone(); private set; }

    /// <summary>Gives true, or false and the refusal. A login that fails or is cancelled gives nothing.</summary>
    public void Login(Action<bool, string?> onResult) => TapLogin.Login((unionId, _, _) => TapCompliance.Startup((result, code, message) =>
    {
        if (result != 0)
        {
            Refuse(code, message, onResult);
            return;
        }

        BP_VHGameInstance.Instance?.LoadByUID(Uri.EscapeDataString(Uri.UnescapeDataString(unionId)));
        onResult(true, null);
    }).Forget());

    public void Logout() => TapLogin.Logout();

    public bool checkTap() => isStoreCopy;

    public bool checkIOS() => false;

    public void showTips(string msg) => Log.Info("SDKManager 提示: " + msg);

    public string getUserID() => "test_user";

    /// <summary>For platforms that push their login to the game; the store platform is asked instead.</summary>
    public void setLoginInfo(string jsonString) { }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
        Init();
    }

    private static void Refuse(int code, string message, Action<bool, string?> onResult)
    {
        Log.Info($"{code} {message}");
        if (code == IgnoredCode)
            return;

        string text = code == TapCompliance.OutOfHours
            ? "当前时段限制登录！"
            : "为维护未成年人健康上网环境，本游戏暂不支持实名认证16周岁以下的用户登录体验。";
        TapLogin.Logout();
        onResult(false, text);
        TimerManager.DelayFrame(1, () => SceneChain.Refuse(text));
    }

    private void Init()
    {
        isStoreCopy = Deployment.Read().CheckTap;
        if (TapPrefab is null)
            Log.Warning("TapPrefab 未设置！");
        else
            TapPrefab.Instantiate(SceneObject);
    }
}
