using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brewhall.Game.Content;

/// <summary>The layout files' reader, written at build time: reading them by reflection cost each start about as
/// much as building the stage itself.</summary>
[JsonSourceGenerationOptions(ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(StageLayout))]
internal sealed partial class StageLayoutJsonContext : JsonSerializerContext;
