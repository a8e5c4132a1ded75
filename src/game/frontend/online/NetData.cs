using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vorhaven.Game.Frontend;

/// <summary>The reply to "list".</summary>
public sealed record NetData(int error, NetSingle? data, int pid, string? msg, int needAuth, int isDebug);

/// <summary>The cloud record: the stored text of a save, or nothing.</summary>
public sealed record NetSingle(string? save);

internal sealed record AppInfoReply(int? isReview, int? isNameVerify);

internal sealed record AnnouncementReply(int error, string? data, JsonElement force_update)
{
    public bool ForcesUpdate => force_update.ValueKind == JsonValueKind.True
        || (force_update.ValueKind == JsonValueKind.Number && force_update.GetDouble() != 0);
}

internal sealed record AuthReply(int error);

internal static class Replies
{
    /// <summary>A missing member keeps its default.</summary>
    /// <exception cref="JsonException">The text is not a JSON object of that shape.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize(text, (JsonTypeInfo<T>)ReplyJson.Default.GetTypeInfo(typeof(T))!) ?? throw new JsonException("The reply is null.");
}
