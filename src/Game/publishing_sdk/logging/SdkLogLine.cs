using System.Globalization;
using System.Runtime.CompilerServices;

namespace Cinderclimb;

/// <summary>A line of the SDK's debug log. With that log off it is never put together, and so costs nothing.</summary>
[InterpolatedStringHandler]
public ref struct SdkLogLine
{
    DefaultInterpolatedStringHandler builder;
    string? text;

    public SdkLogLine(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = QuxelSdk.LOG_MODE;
        if (isWanted) builder = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public string Text => text ??= builder.ToStringAndClear();

    public static implicit operator SdkLogLine(string text) => new() { text = text };

    public void AppendLiteral(string literal) => builder.AppendLiteral(literal);

    public void AppendFormatted<T>(T value) => builder.AppendFormatted(value);
}
