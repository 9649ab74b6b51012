namespace Cinderclimb;

/// <summary>An entry that waits to be sent to the platform.</summary>
public sealed class QupArchiveKeyData(string key, long version, string content)
{
    public string key = key;
    public long version = version;
    public string content = content;

    public void Set(long version, string content) => (this.version, this.content) = (version, content);

    public QupArchiveKeyData Clone() => new(key, version, content);
}
