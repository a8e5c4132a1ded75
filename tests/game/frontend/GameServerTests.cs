/*
 * Runs the real client against a local LoopbackServer and checks the requests it sends and what it
 * makes of the replies. A test sets its replies, boots with the server's deployment settings,
 * usually through LogIn, and then uses Pump to step the game until a condition shows that the
 * exchange is over. Replies to commands sent during login have to be set before LogIn.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Frontend;

public sealed class GameServerTests : FrontendTest
{
    private const string Json = "application/json;charset=utf-8";
    private const string Card = "11010519491231002X";

    private readonly LoopbackServer server = new();

    private static NetManager Client => NetManager.Instance!;

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void EachCommandIsWordedAsTheServerExpects()
    {
        server.Reply("list", "{'error': 0, 'pid': 5, 'data': {'save': ''}, 'extra': []}");
        server.Reply("getAppInfo", "{'isReview': 1, 'isNameVerify': 2}");
        // The %3D in the account is already escaped. It must arrive as %3D and not as %253D, while
        // the plus and the slash are escaped.
        LogIn("'account': 'a+b/c%3D', 'checkTap': true,");
        Saves.NewGame();
        Client.getAppInfo();
        Client.authName("张&三", Card, _ => { });
        Client.sendErrorLog("trouble");
        // Waits for all the replies, since the checks below read both the requests and the state
        // the replies leave behind.
        Pump(() => SDKManager.Instance!.isReview && Client.recordCount == 1
            && Logged.Contains("getAnnouncement complete!") && Logged.Contains("setUserName") && Logged.Contains("send errorLog"));

        string user = "userid=a%2Bb%2Fc%3D", channel = "channel=taptap&channelNo=1", version = "ver=" + VHGameData.Get().Version;
        Expect("list", $"{user}&{channel}&token=&{version}", null);
        Expect("set", $"{user}&{channel}&token=&key=save&rank=0&progress=0", Saves.GetCurrentSlotSaveString());
        Expect("getAppInfo", $"{channel}&{version}", null);
        Expect("getAnnouncement", $"{user}&{channel}&{version}", "");
        // The body goes out unescaped, so the ampersand inside the name looks just like the
        // separator.
        Expect("authName", $"{user}&{channel}&token=", "张&三&" + Card);
        Expect("errorLog", user, "trouble");
        // An isNameVerify of 2 does not count as true, whereas an isReview of 1 does.
        Assert.Equal((5, false), (Client.pid, SDKManager.Instance!.isNameVerify));

        // A null body stands for a GET without a content type, an empty one for a POST with
        // nothing in it. Assert.Single also demands that the command was sent exactly once.
        void Expect(string command, string query, string? body) => Assert.Equal(
            new SeenRequest(body is null ? "GET" : "POST", $"/archive?cmd={command}&{query}", body is null ? null : Json, body ?? ""),
            Assert.Single(server.Seen(command)));
    }

    [Fact]
    public void FramesGoOnWhileTheServerIsSilentAndTheNextPressTriesAgain()
    {
        server.Reply("list", "", LoopbackServer.Silence);
        Boot(server.Deployment());
        Click("Start");
        Pump(() => server.Seen("list").Count == 1);
        // The first request stays unanswered; this reply is for the next one.
        server.Reply("list", "{'error': 0}");

        Run(1.7f);
        Click("Start");
        Run(0.3f);
        Assert.False(Client.hasInit);

        Click("Start");
        Pump(() => Client.hasInit);
        PassLanguagePanel();
        // Three presses make only two requests, so a press that comes too soon after the first
        // sends nothing.
        Assert.Equal(2, server.Seen("list").Count);
    }

    [Fact]
    public void TheCloudRecordShowsAsAFilledSlotOnANewDevice()
    {
        Boot();
        StoreGame(0, 90_000);
        // The record is captured while the game still exists locally. After the reset and the
        // closing of the store, the slot can be filled only from the server's reply.
        server.Reply("list", $"{{'error': 0, 'data': {{'save': '{Saves.GetCurrentSlotSaveString()}'}}}}");
        ProcessState.Reset();
        Store.Close();

        LogIn();

        Assert.Equal((false, 90_000f), (Saves.SnapshotList[0].bIsEmpty, Saves.SnapshotList[0].PlayTime));
        Assert.NotNull(Widget("Continue"));
    }

    [Fact]
    public void OnlySlotZeroIsUploadedAndAFailedUploadSaysSo()
    {
        List<int> outcomes = [];
        Boot(server.Deployment());
        // Nobody is logged in yet, so this upload fails with -1.
        Client.saveRecord("save", outcomes.Add);
        LogIn();

        StoreGame(2, 5000);
        // An upload from slot 2 is passed over without calling back, which is why four calls leave
        // three outcomes.
        Client.saveRecord("save", outcomes.Add);
        Saves.SelectGameSlot(0);
        Client.saveRecord("save", outcomes.Add);
        Pump(() => outcomes.Count == 2);
        server.Reply("set", "", 503);
        Client.saveRecord("save", outcomes.Add);
        Pump(() => outcomes.Count == 3);

        Assert.Equal([-1, 0, -1], outcomes);
        // Slot 0 holds no game here, so both uploads are empty; the save in slot 2 would show up
        // as a body with text.
        Assert.Equal(["", ""], server.Seen("set").Select(request => request.Body));
    }

    [Theory]
    [InlineData("true", "Confirm", true)]
    [InlineData("1", null, true)]
    [InlineData("false", "Confirm", false)]
    public void AForcedUpdateQuitsHoweverItsNoticeIsClosed(string forced, string? button, bool quits)
    {
        server.Reply("getAnnouncement", $"{{'error': 0, 'data': 'News', 'force_update': {forced}}}");
        Boot(server.Deployment());
        Click("Start");
        Pump(() => DialogText == "News");

        if (button is null)
            Press(Key.Escape);
        else
            Answer(button);

        Assert.Equal((null, quits), (DialogText, Application.IsQuitting));
    }

    [Fact]
    public void TheNameFormChecksLocallyThenAsksTheServerAndLogsNeitherField()
    {
        LogIn();
        SDKManager.Instance!.needAuth = true;
        UIManager.OpenUI(WBP_NameVerifyPanel.Path);
        Step(2);
        var panel = (WBP_NameVerifyPanel)UIManager.Top!;

        // A name of blanks counts as empty.
        Assert.Equal("姓名不能为空", Submit(" ", Card));
        Assert.Equal("身份证号不能为空", Submit("张三", ""));
        // The number has the right length but ends in a blank, so a check of length alone would
        // accept it.
        Assert.StartsWith("身份证号格式不正确", Submit("张三", Card[..17] + " "));
        Assert.Empty(server.Seen("authName"));

        // The reply repeats the name and the number, so a client that logged replies would fail
        // the last two checks.
        server.Reply("authName", $"{{'error': 15, 'echo': '张三{Card}'}}");
        Assert.Equal("本游戏未满18周岁无法登录", Submit("张三", Card));
        Assert.True(SDKManager.Instance.needAuth);

        server.Reply("authName", "{'error': 0}");
        Assert.Equal("实名认证成功！", Submit("张三", Card));
        // After a success the panel closes by itself within this time.
        Run(1.6f);
        Assert.True(panel.IsClosed && !SDKManager.Instance.needAuth);
        Assert.DoesNotContain("张三", Logged);
        Assert.DoesNotContain(Card, Logged);

        string Submit(string name, string number)
        {
            (panel.nameInput!.Text, panel.idCardInput!.Text, panel.warningTip!.Text) = (name, number, "");
            // The warning was emptied just before, so the wait ends only with the answer to this
            // press.
            Click("Confirm");
            Pump(() => panel.warningTip.Text != "");
            return panel.warningTip.Text;
        }
    }

    [Fact]
    public void TenErrorsAreReportedInAMinuteFromAnyThread()
    {
        Boot(server.Deployment());
        Log.Warning("Harmless");
        // The errors come from several threads at once, and 10 of the 25 are reported.
        Parallel.For(0, 25, _ => Log.Error("Early"));
        // 200 steps of 0.3 make 60 seconds, after which "Late" is let through: 10 + 1 = 11
        // reports.
        Step(200, seconds: 0.3f);
        Log.Error("Late");
        // Splitting yields one piece more than there are matches, so more than 11 pieces means at
        // least 11 completed reports.
        Pump(() => Logged.Split("send errorLog complete!").Length > 11);

        Assert.Equal(["Earl", "Late"], server.Seen("errorLog").Select(report => report.Body[..4]).Distinct().Order());
        Assert.Equal(11, server.Seen("errorLog").Count);
        ExpectError("Early");
        ExpectError("Late");
    }

    /// <summary>
    /// Any extra settings must end with a comma, as they are inserted among the server's own.
    /// </summary>
    private void LogIn(string moreSettings = "")
    {
        Boot(server.Deployment(moreSettings));
        Click("Start");
        Pump(() => Client.hasInit);
        PassLanguagePanel();
    }
}
