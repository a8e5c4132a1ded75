using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Vorhaven.Engine;

namespace Vorhaven.Game.Frontend;

/// <summary>The reply to "list". Without an <c>error</c> member it grants nothing.</summary>
public sealed record NetData(int? error, NetSingle? data, int pid, string? msg, int needAuth, int isDebug);

/// <summary>The cloud record: the stored text of a save, or nothing.</summary>
public sealed record NetSingle(string? save);

internal sealed record AppInfoReply(int? isReview, int? isNameVerify);

internal sealed record AnnouncementReply(int? error, string? data, JsonElement force_update)
{
    public bool ForcesUpdate => force_update.ValueKind == JsonValueKind.True
        || (force_update.ValueKind == JsonValueKind.Number && force_update.GetDouble() != 0);
}

/// <summary>A reply of which only the code counts: 0 for success, any other value or none for a failure.</summary>
internal sealed record CodeReply(int? error);

internal static class Replies
{
    /// <summary>A missing member keeps its default. A reply that is not a JSON object of that shape is logged and read as none.</summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? reply) where T : class
    {
        try
        {
            reply = JsonSerializer.Deserialize(text, (JsonTypeInfo<T>)ReplyJson.Default.GetTypeInfo(typeof(T))!);
        }
        catch (JsonException error)
        {
            reply = null;
            Log.Warning($"The game server's reply cannot be read: {error.Message}");
            return false;
        }

        if (reply is null)
            Log.Warning("The game server's reply is empty.");
        return reply is not null;
    }
}
