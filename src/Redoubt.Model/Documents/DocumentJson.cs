using Newtonsoft.Json.Linq;

namespace Redoubt.Model.Documents;

/// <summary>Records as documents: member by member under their own names, with dates as timestamps.</summary>
public static class DocumentJson
{
    public static JObject FieldsOf(object record) => (JObject)GameJson.ToReplyToken(record);

    public static JToken Timestamp(DateTime time) => GameJson.ToReplyToken(time);

    public static T As<T>(this JToken fields) => GameJson.ReadReply<T>(fields)!;
}
