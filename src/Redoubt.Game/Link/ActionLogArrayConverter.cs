using Newtonsoft.Json;

namespace Redoubt.Game.Link;

/// <summary>Writes a battle's action as a bare array, which is far shorter than an object with its names.</summary>
public sealed class ActionLogArrayConverter : JsonConverter<BattleActionEvent>
{
    public override void WriteJson(JsonWriter writer, BattleActionEvent action, JsonSerializer serializer) =>
        serializer.Serialize(
            writer,
            (object?[])[action.t, action.ac, action.ai, action.ak, action.ty, action.v, action.dw]
        );

    public override BattleActionEvent ReadJson(
        JsonReader reader,
        Type objectType,
        BattleActionEvent existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) => throw new NotSupportedException("ActionLogArrayConverter chỉ dùng để gửi lên server, không đọc ngược lại.");
}
