using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

/// <summary>
/// The reader of deployment.json, made by the compiler so that it makes no code at run time. Members are camel case.
/// The reader that it makes sets an init-only member that the file leaves out to its type's default, not to its initial value,
/// so the members of <see cref="Deployment"/> have plain setters.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(Deployment))]
internal sealed partial class DeploymentJson : JsonSerializerContext;
