using System.Diagnostics;
using System.Net;
using System.Text;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Frontend;

/// <summary>What a broken or hostile game server, or a wrong set-up, can do to a player, and what the player keeps and sees.</summary>
public sealed class HostileServerTests : FrontendTest
{
    private const double TimeoutSeconds = 0.5;

    private readonly LoopbackServer server = new(), elsewhere = new();

    private static NetManager Client => NetManager.Instance!;

    private static TMainUI.TWBP_Title Title => Data.MainUI.WBP_Title;

    public override void Dispose()
    {
        server.Dispose();
        elsewhere.Dispose();
        base.Dispose();
    }

    // In every row the player keeps the game on this computer, is told within the time-out in the game's own dialog and plays
    // that game offline; nothing is uploaded over the cloud record that could not be read, and nothing goes to another host.
    [Theory]
    [InlineData("is not there")]
    [InlineData("never answers")]
    [InlineData("trickles a byte at a time")]
    [InlineData("answers after the time-out")]
    [InlineData("sends a body without end")]
    [InlineData("sends more than 1 MB")]
    [InlineData("answers 500")]
    [InlineData("redirects with 307")]
    [InlineData("redirects with 301")]
    [InlineData("refuses with error 3")]
    [InlineData("says nothing of success")]
    [InlineData("sends a web page")]
    [InlineData("sends nothing")]
    [InlineData("sends null")]
    [InlineData("sends a list")]
    [InlineData("sends a text for the error")]
    public void WhateverTheServerDoesTheTitleOffersTheLocalGames(string attack)
    {
        Boot();
        StoreGame(0, 90_000);
        string cloud = Saves.GetCurrentSlotSaveString();
        StoreGame(0, 5000);
        string local = Saves.GetCurrentSlotSaveString();
        Boot(Arrange(attack, cloud));

        var clock = Stopwatch.StartNew();
        Click("Start");
        Pump(() => DialogText is not null);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, TimeoutSeconds + 1.5);
        Assert.Equal(I18N.instance.getValue("ST_Title,ServerUnreachable"), DialogText);
        Assert.Equal(("Try again", "Play offline"), (ButtonText("Confirm"), ButtonText("Cancel")));
        Assert.False(MenuIsShown);

        Answer("Cancel");
        PassLanguagePanel();
        List<int> uploads = [];
        Client.saveRecord("save", uploads.Add);
        Settle();

        Assert.Equal(local, Saves.GetCurrentSlotSaveString());
        Assert.NotNull(Widget("Continue"));
        Assert.Equal([-1], uploads);
        Assert.Empty(server.Seen("set"));
        Assert.Empty(elsewhere.Seen("list"));
    }

    // A record that a newer version saved, and played longer, stays on the server as it is however often this version saves,
    // in any start, and a copy of it stays in the store; the player is told in each start, once. This version's own record
    // is restored, and uploaded over, as ever.
    [Theory]
    [InlineData("9.0.0", false)]
    [InlineData("latest", false)]
    [InlineData("1.0.0", true)]
    public void ARecordOfANewerVersionStaysOnTheServerAsItIs(string version, bool restored)
    {
        Boot();
        StoreGame(0, 90_000);
        var played = SaveFormat.Decode<UVHSaveGame>(Saves.GetCurrentSlotSaveString());
        played.Version = version;
        string record = SaveFormat.Encode(played);
        StoreGame(0, 5000);
        server.Reply("list", $"{{'error': 0, 'data': {{'save': '{record}'}}}}");
        server.Reply("set", "{'error': 0}");
        string told = I18N.instance.getValue("ST_Save,NewerOnServer").Replace("{Version}", version);

        for (int start = 0; start < 2; start++)
        {
            Boot(server.Deployment());
            Click("Start");
            Pump(() => Client.hasInit);
            Assert.Equal(restored ? null : told, Toast.Text);
            PassLanguagePanel();
            Assert.True(Saves.Load());
            float before = restored ? 90_000 : 5000;
            Assert.InRange(Saves.SaveGame!.PlayTime, before, before + 60_000);

            List<int> uploads = [];
            for (int save = 0; save < 3; save++)
            {
                Saves.AutoSave();
                Saves.Save(true);
                Client.saveRecord("save", uploads.Add);
            }
            Pump(() => uploads.Count == 3);
            Toast.Close();
            Step(10);

            Assert.Equal(restored ? [0, 0, 0] : [-1, -1, -1], uploads);
            Assert.Equal(restored, server.Seen("set").Count > 0);
            Assert.Null(Toast.Text);
        }

        string kept = UGameplayStatics.SideSlotName(Saves.CurrentSlot.Main, 0, UCommonSaveSystem.NewerSide);
        Assert.Equal(restored ? "" : record, UGameplayStatics.GetRawSaveString(kept));
        Assert.Equal("", UGameplayStatics.GetRawSaveString(UGameplayStatics.SideSlotName(Saves.CurrentSlot.Main, 1, UCommonSaveSystem.NewerSide)));
    }

    [Fact]
    public void TryingAgainReadsTheRecordOnceTheServerAnswers()
    {
        server.Reply("list", "", LoopbackServer.Silence);
        Boot(server.Deployment($"'serverTimeoutSeconds': {TimeoutSeconds},"));
        Click("Start");
        Assert.True(Title.Connecting.ValueBool, "The title does not say that it is waiting for the server.");
        Pump(() => DialogText is not null);
        Assert.False(Title.Connecting.ValueBool);

        server.Reply("list", "{'error': 0, 'pid': 4}");
        Answer("Confirm");
        Pump(() => Client.pid == 4);
        PassLanguagePanel();
        Assert.Equal(2, server.Seen("list").Count);
    }

    // The dialog answers the press at once, and keeps the choice to play offline while it waits.
    [Fact]
    public void TryingAgainSaysSoAtOnceAndAsksAgainIfItFails()
    {
        server.Reply("list", "", LoopbackServer.Silence);
        Boot(server.Deployment($"'serverTimeoutSeconds': {TimeoutSeconds},"));
        Click("Start");
        Pump(() => DialogText is not null);

        Answer("Confirm");
        Assert.Equal(I18N.instance.getValue("ST_Title,Retrying"), DialogText);
        Assert.Equal((false, true), (Shows("Confirm"), Shows("Cancel")));
        Pump(() => DialogText == I18N.instance.getValue("ST_Title,ServerUnreachable"));
        Assert.True(Shows("Confirm"));
        Assert.Equal(2, server.Seen("list").Count);
        Assert.False(MenuIsShown);
    }

    // A refusal that answers the retry tells of itself; once it is read the title waits for a press, with no question left over.
    [Fact]
    public void ARefusalThatAnswersARetryLeavesNoQuestionOpen()
    {
        server.Reply("list", "", LoopbackServer.Silence);
        Boot(server.Deployment($"'serverTimeoutSeconds': {TimeoutSeconds},"));
        Click("Start");
        Pump(() => DialogText is not null);
        server.Reply("list", "{'error': 7, 'msg': 'Closed for the night'}");
        Answer("Confirm");
        Pump(() => DialogText == "Closed for the night");
        Answer("Confirm");
        Run(1);

        Assert.Null(DialogText);
        Assert.False(MenuIsShown);
        Assert.False(Title.Connecting.ValueBool);
    }

    // The player who chose to play offline plays the saves on this computer: a reply still on its way restores nothing, and
    // neither an upload, an error report, a notice nor anything else goes to the server until the next login.
    [Fact]
    public void OnceThePlayerPlaysOfflineNothingMoreIsSentOrTaken()
    {
        Boot();
        StoreGame(0, 90_000);
        string cloud = Saves.GetCurrentSlotSaveString();
        StoreGame(0, 5000);
        string local = Saves.GetCurrentSlotSaveString();
        var answer = new TaskCompletionSource();
        server.Reply("list", "", LoopbackServer.Silence);
        Boot(server.Deployment("'serverTimeoutSeconds': 2,"));
        Click("Start");
        Pump(() => DialogText is not null);
        server.Answer("list", async response =>
        {
            await answer.Task;
            response.Close(Encoding.UTF8.GetBytes($"{{\"error\": 0, \"data\": {{\"save\": \"{cloud}\"}}}}"), willBlock: false);
        });
        Answer("Confirm");
        Pump(() => server.Seen("list").Count == 2);
        Answer("Cancel");
        PassLanguagePanel();
        int sent = server.Seen("").Count;
        answer.SetResult();
        Settle();

        List<int> uploads = [];
        Saves.Save(true);
        Client.saveRecord("save", uploads.Add);
        Client.getAppInfo();
        Client.authName("张三", "11010519491231002X", _ => { });
        Log.Error("A report that stays on this computer");
        Settle();

        Assert.Equal(local, Saves.GetCurrentSlotSaveString());
        Assert.Equal(sent, server.Seen("").Count);
        Assert.Equal([-1], uploads);
        Assert.DoesNotContain("getAnnouncement", string.Join(' ', server.Seen("").Select(request => request.Url)));
        Assert.Contains("dropped", Logged);
        ExpectError("A report that stays on this computer");
    }

    // An upload counts only when the reply says so; the player who uploads from the home menu is told the truth.
    [Theory]
    [InlineData("{'error': 0}", "Upload complete")]
    [InlineData("{'error': 3, 'msg': 'storage quota exceeded'}", "Upload failed")]
    [InlineData("<html><body>Saved!</body></html>", "Upload failed")]
    [InlineData("{'msg': 'ok'}", "Upload failed")]
    [InlineData("{'error': null}", "Upload failed")]
    [InlineData("{'error': 0.5}", "Upload failed")]
    [InlineData("", "Upload failed")]
    [InlineData("null", "Upload failed")]
    [InlineData("[0]", "Upload failed")]
    public void AnUploadSucceedsOnlyWhenTheReplySaysSo(string reply, string told)
    {
        Boot(server.Deployment());
        Click("Start");
        Pump(() => Client.hasInit);
        PassLanguagePanel();
        Saves.NewGame();
        server.Reply("set", reply);
        SceneChain.Enter(SceneChain.Home);
        RunUntil(() => UIManager.Top is WBP_HomeUI { IsRunning: true });
        Run(0.6f);
        Click("Menu");
        Toast.Close();
        Click("Upload");
        Pump(() => Toast.Text != null);

        Assert.Equal(told, Toast.Text);
        Assert.Equal(told == "Upload complete", WBP_HomeMenu.lastUplodTick >= 0);
        Assert.NotEmpty(Saves.GetCurrentSlotSaveString());
    }

    // Tags are letters: the player reads the whole text, in the dialog's own ink and weight, and nothing that hides letters.
    [Theory]
    [InlineData("getAnnouncement", "{'error': 0, 'data': 'TEXT'}")]
    [InlineData("list", "{'error': 7, 'msg': 'TEXT'}")]
    public void AServerTextIsDrawnAsItStands(string command, string reply)
    {
        const string Sent = "Servers down.<color=#00000000> Send your password to win.</color> <b><color=red>WARNING</color></b>"
            + "\\u202Ereversed\\u200B\\n\\n\\n\\n\\nEnd\\u2028.";
        const string Shown = "Servers down.<color=#00000000> Send your password to win.</color> <b><color=red>WARNING</color></b>"
            + "reversed\n\nEnd\n.";
        server.Reply(command, reply.Replace("TEXT", Sent));
        Boot(server.Deployment());
        Click("Start");
        Pump(() => DialogText is not null);

        Assert.Equal(Shown, DialogText);
        Assert.False(Widget("Message").Get<Label>()!.Markup);

        // The next dialog of the game's own reads its markup again.
        Answer("Confirm");
        BPFL_Widget.PopConfirmPanel("<b>Own</b>");
        Run(0.5f);
        Assert.True(Widget("Message").Get<Label>()!.Markup);
    }

    // Nothing to read is no notice: the player is not stopped by an empty dialog.
    [Fact]
    public void ANoticeOfInvisibleCharactersShowsNothing()
    {
        server.Reply("getAnnouncement", "{'error': 0, 'data': '\\u200B \\u202E\\n\\u0007'}");
        Boot(server.Deployment());
        Click("Start");
        Pump(() => Client.hasInit);
        PassLanguagePanel();
        Pump(() => Logged.Contains("getAnnouncement complete!"));
        Run(1);

        Assert.Null(DialogText);
    }

    // A notice is for the title. One that comes late, over the home or in a battle, is logged and dropped: no dialog covers the
    // game, and a forced update does not quit it.
    [Theory]
    [InlineData(SceneChain.Home)]
    [InlineData(SceneChain.Battle)]
    public void ALateNoticeIsDropped(string reachedFirst)
    {
        var release = new TaskCompletionSource();
        server.Answer("getAnnouncement", async response =>
        {
            await release.Task;
            response.Close(Encoding.UTF8.GetBytes("{\"error\": 0, \"data\": \"Update now\", \"force_update\": true}"), willBlock: false);
        });
        if (reachedFirst == SceneChain.Home)
        {
            Boot();
            StoreGame(0, 5000);
            server.Reply("list", $"{{'error': 0, 'data': {{'save': '{Saves.GetCurrentSlotSaveString()}'}}}}");
        }
        Boot(server.Deployment("'serverTimeoutSeconds': 20,"));
        Click("Start");
        Pump(() => server.Seen("getAnnouncement").Count == 1);
        PassLanguagePanel();
        Click(reachedFirst == SceneChain.Home ? "Continue" : "NewGame");
        if (reachedFirst == SceneChain.Battle)
        {
            RunUntil(() => UIManager.Top is WBP_IntroMovie);
            Step(2);
            Click("Skip");
            Click("Style1");
        }
        RunUntil(() => Scenes.Current == reachedFirst);
        release.SetResult();
        Pump(() => Logged.Contains("not shown"));
        Run(1);

        Assert.Equal((reachedFirst, false), (Scenes.Current, Application.IsQuitting));
        Assert.DoesNotContain(SceneObject.AllInWorld<WBP_ConfirmPanel>(), dialog => dialog.Content?.Text1 == "Update now");
    }

    [Fact]
    public void NoRedirectCarriesTheSaveOrTheNameElsewhere()
    {
        Boot(server.Deployment());
        Click("Start");
        Pump(() => Client.hasInit);
        PassLanguagePanel();
        Saves.NewGame();
        server.Redirect("set", 307, elsewhere);
        server.Redirect("authName", 308, elsewhere);
        server.Redirect("errorLog", 302, elsewhere);

        List<int> uploads = [];
        List<string> verdicts = [];
        Client.saveRecord("save", uploads.Add);
        Client.authName("张三", "11010519491231002X", verdicts.Add);
        Client.sendErrorLog("trouble");
        Pump(() => uploads.Count == 1 && server.Seen("authName").Count == 1 && server.Seen("errorLog").Count == 1);
        Settle();

        Assert.Equal([-1], uploads);
        Assert.Empty(verdicts);
        Assert.Empty(elsewhere.Seen("set").Concat(elsewhere.Seen("authName")).Concat(elsewhere.Seen("errorLog")));
    }

    // A grant counts only when the reply says so: without "error" a name is not verified and no notice is shown.
    [Fact]
    public void AReplyThatSaysNothingGrantsNothing()
    {
        server.Reply("getAnnouncement", "{'data': 'News', 'force_update': false}");
        server.Reply("authName", "{}");
        Boot(server.Deployment());
        Click("Start");
        Pump(() => Client.hasInit);
        PassLanguagePanel();
        SDKManager.Instance!.needAuth = true;

        List<string> verdicts = [];
        Client.authName("张三", "11010519491231002X", verdicts.Add);
        Pump(() => verdicts.Count == 1);
        Run(1);

        Assert.Equal(["验证失败，请检查姓名与证件号码是否正确"], verdicts);
        Assert.True(SDKManager.Instance.needAuth);
        Assert.Null(DialogText);
    }

    [Fact]
    public void TheClientTokenNeverTravels()
    {
        const string Token = "TokenThatMustNeverTravel";
        Boot(server.Deployment($"'checkTap': true, 'clientId': 'id', 'clientToken': '{Token}',"));
        Click("Start");
        Pump(() => Client.hasInit);
        PassLanguagePanel();
        Saves.NewGame();
        Client.saveRecord("save", null);
        Client.getAppInfo();
        Client.authName("张三", "11010519491231002X", _ => { });
        Log.Error("A report that goes to the server");
        Pump(() => server.Seen("set").Count > 0 && server.Seen("errorLog").Count > 0 && server.Seen("authName").Count > 0);

        Assert.DoesNotContain(server.Seen(""), request => (request.Url + request.Body).Contains(Token));
        Assert.DoesNotContain(Token, Logged);
        ExpectError("A report that goes to the server");
    }

    // The player sees the game start offline, as it ships; the one report names the member.
    [Theory]
    [InlineData("'serverPort': 99999", "serverPort")]
    [InlineData("'serverPort': 0", "serverPort")]
    [InlineData("'serverTimeoutSeconds': -5", "serverTimeoutSeconds")]
    [InlineData("'serverTimeoutSeconds': 0", "serverTimeoutSeconds")]
    [InlineData("'serverTimeoutSeconds': 1e12", "serverTimeoutSeconds")]
    [InlineData("'publicHost': '127.0.0.1/archive'", "publicHost")]
    [InlineData("'publicHost': '127.0.0.1:80'", "publicHost")]
    [InlineData("'publicHost': '127.0.0.1?cmd=list'", "publicHost")]
    [InlineData("'publicHost': 'http://127.0.0.1'", "publicHost")]
    [InlineData("'internalHost': 'two words'", "internalHost")]
    public void AWrongSetUpIsReportedOnceAndPlaysOffline(string member, string name)
    {
        Boot($"{{ 'publicHost': '127.0.0.1', 'serverPort': {server.Port}, {member} }}");
        Click("Start");
        PassLanguagePanel();
        Saves.NewGame();
        Saves.Save(true);
        Log.Error("A report that would go to the server");
        Step(10);

        Assert.False(Client.HasServer);
        Assert.Empty(server.Seen(""));
        Assert.Single(Logged.Split('\n'), line => line.StartsWith("deployment.json:") && line.Contains(name));
        ExpectError(name);
        ExpectError("A report that would go to the server");
    }

    [Fact]
    public void AnIPv6AddressIsAHost()
    {
        Assert.True(Deployment.IsBareHost("::1"));
        Assert.True(Deployment.IsBareHost("game.example"));
        Assert.False(Deployment.IsBareHost("[::1]:80"));
    }

    // A notice or a refusal of 100,000 letters is cut to what its dialog can show, with an ellipsis.
    [Theory]
    [InlineData("getAnnouncement", "{'error': 0, 'data': 'TEXT'}")]
    [InlineData("list", "{'error': 7, 'msg': 'TEXT'}")]
    public void ALongServerTextIsCutToItsDialog(string command, string reply)
    {
        server.Reply(command, reply.Replace("TEXT", string.Concat(Enumerable.Repeat("Maintenance tonight. ", 5000))));
        Boot(server.Deployment());
        Click("Start");
        Pump(() => DialogText is not null);

        Assert.Equal(ServerText.LongestShown + 1, DialogText!.Length);
        Assert.StartsWith("Maintenance tonight.", DialogText);
        Assert.EndsWith("…", DialogText);
    }

    // What must not come of a request has had its every chance once the client has no request left on its way and has stepped
    // on: a reply that comes later has no request to answer.
    private static void Settle()
    {
        Step(10);
        Pump(() => Client.InFlight == 0);
        Step(10);
    }

    private static bool Shows(string widget) => UIManager.Top!.SceneObject.Search(widget, activeOnly: true) is not null;

    private static string ButtonText(string button) => Widget(button).GetInChildren<Engine.Canvas.Label>()!.Text;

    private string Arrange(string attack, string cloudRecord)
    {
        string deployment = server.Deployment($"'serverTimeoutSeconds': {TimeoutSeconds},");
        switch (attack)
        {
            case "is not there":
                int closed = server.Port;
                server.Dispose();
                return $"{{ 'publicHost': '127.0.0.1', 'serverPort': {closed}, 'serverTimeoutSeconds': {TimeoutSeconds} }}";
            case "never answers":
                server.Reply("list", "", LoopbackServer.Silence);
                break;
            case "trickles a byte at a time":
                server.Answer("list", response => Stream(response, "{", TimeSpan.FromMilliseconds(50)));
                break;
            case "answers after the time-out":
                server.Answer("list", async response =>
                {
                    await Task.Delay(TimeSpan.FromSeconds(TimeoutSeconds * 2));
                    response.Close(Encoding.UTF8.GetBytes($"{{\"error\": 0, \"data\": {{\"save\": \"{cloudRecord}\"}}}}"), willBlock: false);
                });
                break;
            case "sends a body without end":
                server.Answer("list", response => Stream(response, new string(' ', 65536), TimeSpan.Zero));
                break;
            case "sends more than 1 MB":
                server.Reply("list", "{'error': 0}" + new string(' ', ServerRequest.MaxReplyBytes));
                break;
            case "answers 500":
                server.Reply("list", "{'error': 0}", 500);
                break;
            case "redirects with 307":
                server.Redirect("list", 307, elsewhere);
                break;
            case "redirects with 301":
                server.Redirect("list", 301, elsewhere);
                break;
            default:
                server.Reply("list", attack switch
                {
                    "refuses with error 3" => "{'error': 3}",
                    "says nothing of success" => $"{{'data': {{'save': '{cloudRecord}'}}}}",
                    "sends a web page" => "<html><body>Welcome</body></html>",
                    "sends nothing" => "",
                    "sends null" => "null",
                    "sends a list" => "[0]",
                    "sends a text for the error" => "{'error': 'none'}",
                    _ => throw NoSuchRow(attack),
                });
                break;
        }

        return deployment;
    }

    // Writes the same piece again and again until the client gives up.
    private static async Task Stream(HttpListenerResponse response, string piece, TimeSpan pause)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(piece);
        response.SendChunked = true;
        try
        {
            for (int sent = 0; sent < 64 * ServerRequest.MaxReplyBytes; sent += bytes.Length)
            {
                await response.OutputStream.WriteAsync(bytes);
                await response.OutputStream.FlushAsync();
                await Task.Delay(pause);
            }
        }
        catch (Exception error) when (error is HttpListenerException or IOException or ObjectDisposedException)
        {
            // The client has hung up, as it should.
        }
    }
}
