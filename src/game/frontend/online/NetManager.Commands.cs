using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Frontend;

// Each command is sent once. A failed transfer is a warning, since an error would be reported to the same server.
public partial class NetManager
{
    private const int RefusedWithMessage = 7;
    private const int LongestLoggedReply = 256;

    private static string User => UCommonSaveSystem.Instance.UserID;

    private static string Version => VHGameData.Get().Version;

    private string Channel => $"channel={getChannel()}&channelNo=1";

    /// <summary>
    /// Uploads slot 0, the only one that the server keeps. The callback gets 0, or -1 for a failure, another slot or offline
    /// play. Nothing is uploaded before the cloud record has been read in this run: the upload replaces it, and it may hold more
    /// than slot 0. Nor is anything uploaded over a record of a newer version, which this one cannot take.
    /// </summary>
    public void saveRecord(string key, Action<int>? callback)
    {
        if (IsOffline)
            callback?.Invoke(-1);
        if (!isOpen)
            return;

        var saves = UCommonSaveSystem.Instance;
        if (saves.CurrentSlot.Index == 0 && hasRecord && !saves.ServerHoldsNewerGame)
        {
            StartRoutine(saveRecordFunc(key, callback));
            return;
        }

        if (hasRecord && saves.ServerHoldsNewerGame)
            Log.Info("Nothing is uploaded: the game server holds a game of a newer version, which the upload would replace.");
        callback?.Invoke(-1);
    }

    /// <summary>
    /// Restores slot 0 from the cloud record, and calls back only if the server agreed in so many words. The caller runs the
    /// routine. <paramref name="onFailure"/> hears of every other outcome but a refusal, which shows the server's own message.
    /// </summary>
    public IEnumerator<Wait> readRecordFunc(Action? callback, Action? onFailure = null)
    {
        Log.Info("readRecordFunc");
        hasRecord = false;
        var request = Send($"list&userid={User}&{Channel}&token=&ver={Version}", body: null, logged: true);
        yield return request.Completion;
        hasInit = true;
        if (Dropped("list"))
            yield break;

        if (ReplyOf(request) is not { } text)
        {
            onFailure?.Invoke();
            yield break;
        }

        Log.Info(Shortened(text));
        if (!Replies.TryRead(text, out NetData? reply))
        {
            onFailure?.Invoke();
        }
        else if (reply.error == RefusedWithMessage)
        {
            SceneChain.Refuse(reply.msg ?? "");
        }
        else if (reply.error != 0)
        {
            Log.Warning(reply.error is null ? "The game server's reply says nothing of success." : "服务器错误");
            onFailure?.Invoke();
        }
        else
        {
            Restore(reply);
            callback?.Invoke();
        }
    }

    public void getAppInfo()
    {
        if (isOpen)
            StartRoutine(ReadAppInfo());
    }

    /// <summary>The callback gets the text and whether the player must update.</summary>
    public void getAnnouncement(Action<string, bool> callback)
    {
        if (isOpen)
            StartRoutine(ReadAnnouncement(callback));
    }

    /// <summary>The callback gets the refusal, or an empty text when the server has verified the name.</summary>
    public void authName(string name, string idCard, Action<string> callback)
    {
        if (HasServer && !IsOffline)
            StartRoutine(Verify(name, idCard, callback));
    }

    public void sendErrorLog(string log)
    {
        if (HasServer && !IsOffline)
            StartRoutine(Report(log));
    }

    // A reply that comes after the player chose to play offline changes nothing: it might replace the game being played.
    private bool Dropped(string command)
    {
        if (IsOffline)
            Log.Info($"The reply to \"{command}\" came after the player chose to play offline, and is dropped.");
        return IsOffline;
    }

    private static string Shortened(string reply) => reply.Length > LongestLoggedReply ? reply[..LongestLoggedReply] + "…" : reply;

    private static string? ReplyOf(ServerRequest request)
    {
        if (!request.Succeeded(out string? reply))
            Log.Warning(request.Error);
        return reply;
    }

    private void Restore(NetData reply)
    {
        hasRecord = true;
        pid = reply.pid;
        string? save = reply.data?.save is { Length: > 0 } text ? text : null;
        if (save is null)
            Log.Info("recordCount is 0");
        UCommonSaveSystem.Instance.ResetFirstSlot(save);
        VHGameInstance.TellOfNewerSaves();
        SDKManager.Instance?.needAuth = false;
    }

    private IEnumerator<Wait> saveRecordFunc(string key, Action<int>? callback)
    {
        string save = UCommonSaveSystem.Instance.GetCurrentSlotSaveString();
        int rank = save == "" ? 0 : UMercenaryRankSystem.Instance.GetRank();
        float progress = save == "" ? 0 : UMapManager.Instance.GetMapProgress();
        var request = Send(FormattableString.Invariant($"set&userid={User}&{Channel}&token=&key={key}&rank={rank}&progress={progress}"), save);
        yield return request.Completion;
        recordCount = 1;
        callback?.Invoke(Uploaded(request) ? 0 : -1);
    }

    // A server may answer 200 with a refusal or with a page of its own, so an upload counts only when the reply says so.
    private static bool Uploaded(ServerRequest request)
    {
        if (ReplyOf(request) is not { } text)
            return false;

        bool taken = Replies.TryRead(text, out CodeReply? reply) && reply.error == 0;
        if (taken)
            Log.Info("save record complete!" + Shortened(text));
        else
            Log.Warning("The game server did not take the upload: " + Shortened(text));
        return taken;
    }

    private IEnumerator<Wait> ReadAppInfo()
    {
        Log.Info("getAppInfo");
        var request = Send($"getAppInfo&{Channel}&ver={Version}", body: null, logged: true);
        yield return request.Completion;
        if (Dropped("getAppInfo"))
            yield break;

        if (!request.Succeeded(out string? text) || SDKManager.Instance is not { } sdk)
            yield break;

        Log.Info(Shortened(text));
        if (!Replies.TryRead(text, out AppInfoReply? reply))
            yield break;

        if (reply.isReview is { } review)
            sdk.isReview = review == 1;
        if (reply.isNameVerify is { } verify)
            sdk.isNameVerify = verify == 1;
    }

    private IEnumerator<Wait> ReadAnnouncement(Action<string, bool> callback)
    {
        var request = Send($"getAnnouncement&userid={User}&{Channel}&ver={Version}", body: "");
        yield return request.Completion;
        if (Dropped("getAnnouncement"))
            yield break;

        if (ReplyOf(request) is not { } text)
            yield break;

        Log.Info("getAnnouncement complete!");
        if (Replies.TryRead(text, out AnnouncementReply? reply) && reply.error == 0)
            callback(reply.data ?? "", reply.ForcesUpdate);
    }

    private IEnumerator<Wait> Verify(string name, string idCard, Action<string> callback)
    {
        var request = Send($"authName&userid={User}&{Channel}&token=", $"{name}&{idCard}", logged: true);
        yield return request.Completion;
        if (Dropped("authName"))
            yield break;

        if (ReplyOf(request) is not { } text)
            yield break;

        // Only the code is logged: the reply may repeat the name or the number. Without a code it is a refusal.
        int error = Replies.TryRead(text, out CodeReply? reply) && reply.error is { } code ? code : -1;
        Log.Info($"setUserName complete! {error}");
        string tip = error switch
        {
            0 => "实名认证成功",
            15 => "本游戏未满18周岁无法登录",
            11 => "连接异常请稍后再试",
            _ => "验证失败，请检查姓名与证件号码是否正确",
        };
        SDKManager.Instance?.showTips(tip);
        callback(error == 0 ? "" : tip);
    }

    private IEnumerator<Wait> Report(string log)
    {
        var request = Send($"errorLog&userid={User}", log);
        yield return request.Completion;
        if (ReplyOf(request) is { } reply)
            Log.Info("send errorLog complete!" + Shortened(reply));
    }

    private ServerRequest Send(string command, string? body, bool logged = false)
    {
        string url = $"{_baseUrl}/archive?cmd={command}";
        if (logged)
            Log.Info("url is " + url);
        Interlocked.Increment(ref inFlight);
        var request = new ServerRequest(url, body, timeout);
        _ = request.Ended.ContinueWith(_ => Interlocked.Decrement(ref inFlight), TaskScheduler.Default);
        return request;
    }
}
