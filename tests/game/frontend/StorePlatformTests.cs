/*
 * Checks login, age compliance and logout on the store's platform by booting the game with
 * ScriptedSdk, whose public fields set the SDK's answers and count its dialogs and logouts. A test
 * sets those fields, starts from the title, and compares the counts with what the screen shows.
 * The answers are read when the game asks for them, so changing a field midway plays out a
 * cancelled login or a minor's time running out.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Frontend;

public sealed class StorePlatformTests : FrontendTest
{
    private readonly ScriptedSdk sdk = new();

    [Fact]
    public void TheStoresCopyStartsInChineseWithItsAgeNoticeAndLogout()
    {
        Boot("{'checkTap': true, 'clientId': 'id', 'clientToken': 'secret'}", sdk);
        Click("Age");
        Assert.Equal("AgePanel", UIManager.Top!.SceneObject.Name);
        Click("Button");
        Click("Start");
        Run(1);
        Assert.Equal(("id secret", "zh-CN"), (sdk.Client, Settings.SaveSetting.Culture));

        Click("Logout");

        Assert.Equal((1, false), (sdk.Logouts, MenuIsShown));
        // The client token has just been handed to the SDK, and it must not turn up in the log.
        Assert.DoesNotContain("secret", Logged);
    }

    [Fact]
    public void TheLastAccountIsReusedUntilTheVersionChanges()
    {
        Boot(sdk: sdk);
        TapLogin.Login(delegate { });
        TapLogin.Login(delegate { });
        Assert.Equal(1, sdk.Dialogs);

        Store.SetString("_LoginVersion", "0.0.1");
        TapLogin.Login(delegate { });
        Store.SetString("_LoginID", "somebody else");
        TapLogin.Login(delegate { });

        // The first two logins share one dialog. Changing the stored version and then the stored
        // account makes each later login open its own, so 1 + 2 = 3, with one logout between them.
        Assert.Equal((3, 1), (sdk.Dialogs, sdk.Logouts));
    }

    [Fact]
    public void AWaitingLoginIsNotRepeatedAndACancelledOneCanBe()
    {
        // A task that the test completes by hand keeps the login pending, so that the second Enter
        // arrives while the first dialog is still open.
        var dialog = new TaskCompletionSource<StoreAccount>();
        sdk.Waiting = dialog.Task;
        Boot(sdk: sdk);
        Press(Key.Enter);
        Run(2.1f);
        Press(Key.Enter);
        Assert.Equal(1, sdk.Dialogs);

        // This is cleared before the cancellation, so that the next login gets the base class's
        // answer instead of the cancelled task.
        sdk.Waiting = null;
        dialog.SetCanceled();
        RunUntil(() => Logged.Contains("cancel"), withinSeconds: 600);
        Run(2.1f);
        Press(Key.Enter);
        PassLanguagePanel();
    }

    /// <summary>
    /// Codes 1030 and 1100 show a dialog and log the player out; 1001 shows only the toast and logs
    /// nobody out. A null notice stands for no dialog.
    /// </summary>
    [Theory]
    [InlineData(1030, "当前时段")]
    [InlineData(1100, "为维护未")]
    [InlineData(1001, null)]
    public void ARefusalKeepsTheTitleWaiting(int code, string? notice)
    {
        sdk.Code = code;
        Boot(sdk: sdk);
        Click("Start");
        Run(1);

        Assert.Equal((false, "实名认证失败，限制登录！"), (MenuIsShown, Toast.Text));
        // Only the first four characters of the dialog are compared, and the null-conditional
        // range yields null when no dialog is open.
        Assert.Equal((notice, notice is null ? 0 : 1), (DialogText?[..4], sdk.Logouts));
    }

    [Fact]
    public void AMinorWhoseTimeRunsOutIsSentBackToTheTitle()
    {
        sdk.Age = 12;
        Boot(sdk: sdk);
        Click("Start");
        PassLanguagePanel();
        Click("NewGame");
        Run(12);
        Assert.Null(DialogText);

        // With the default 60 left, 12 seconds of play raised no notice. The game must notice the
        // change to 0 while it is running.
        sdk.Remaining = 0;
        RunUntil(() => DialogText == "当前时段限制登录！");
        Press(Key.Escape);

        Assert.Equal(SceneChain.Title, Scenes.Current);
    }

    private sealed class ScriptedSdk : StoreSdk
    {
        /// <summary>
        /// The defaults describe an adult who is let in, so a test sets only what it wants to
        /// differ.
        /// </summary>
        public int Code = MayPlay, Age = AdultAge, Remaining = 60, Dialogs, Logouts;
        public string Client = "";
        public Task<StoreAccount>? Waiting;

        public override void Initialise(string clientId, string clientToken, ComplianceOption option) => Client = $"{clientId} {clientToken}";

        public override Task<StoreAccount> LogIn(IReadOnlyList<string> scopes)
        {
            Dialogs++;
            return Waiting ?? base.LogIn(scopes);
        }

        public override void LogOut()
        {
            Logouts++;
            base.LogOut();
        }

        /// <summary>
        /// The verdict is reported before this call returns, so callers must cope with an immediate
        /// answer.
        /// </summary>
        public override void StartCompliance(string unionId) => ReportCompliance(Code, "");

        public override Task<int> GetAgeRange() => Task.FromResult(Age);

        public override Task<int> GetRemainingTime() => Task.FromResult(Remaining);
    }
}
