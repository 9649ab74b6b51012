using System.Globalization;

namespace Cinderclimb;

public enum AndroidManifestParent { Manifest, Application, MainActivity }

/// <summary>A fragment of the Android manifest, with numbered placeholders for a service's keys.</summary>
public sealed class AndroidManifestElement
{
    public AndroidManifestParent parent;
    public string contentFormat = "", content = "";

    public string Content => string.IsNullOrEmpty(content) ? contentFormat : content;

    /// <summary>A value of digits alone is escaped, in the array too, so that Android doesn't read it as a number.</summary>
    public void SetValues(string[]? values)
    {
        if (values is null or [])
        {
            CustomDebug.Log("Values is null");
            return;
        }
        for (int i = 0; i < values.Length; i++)
            if (values[i].All(char.IsAsciiDigit)) values[i] = string.Concat(values[i].Select(digit => $"\\u{(int)digit:X4}"));
        content = string.Format(CultureInfo.InvariantCulture, contentFormat, [.. values]);
    }
}
