using System.Text.Json.Serialization;

namespace Vorhaven.Game.Frontend;

/// <summary>The readers of the game server's replies, made by the compiler so that they make no code at run time.</summary>
[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowReadingFromString)]
[JsonSerializable(typeof(NetData))]
[JsonSerializable(typeof(AppInfoReply))]
[JsonSerializable(typeof(AnnouncementReply))]
[JsonSerializable(typeof(CodeReply))]
internal sealed partial class ReplyJson : JsonSerializerContext;
