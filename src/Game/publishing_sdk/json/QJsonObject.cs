namespace Cinderclimb;

/// <summary>A JSON object of no fixed shape.</summary>
public sealed class QJsonObject : Dictionary<string, object?>
{
    public static QJsonObject? FromJson(string json) => QJson.FromJson<QJsonObject>(json);

    public string ToJson() => QJson.ToJson(this);
}
