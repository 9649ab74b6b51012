namespace Cinderclimb;

/// <summary>Lenient reading of stored numbers: digits count, a '-' before them negates, all else is skipped.</summary>
public static class StringExt
{
    public static int ToInt(this string text) => unchecked((int)text.ToLong());

    public static byte ToByte(this string text) => unchecked((byte)text.ToLong());

    public static long ToLong(this string text)
    {
        long value = 0;
        int sign = 0;
        foreach (char symbol in text)
        {
            if (sign == 0) sign = symbol == '-' ? -1 : char.IsAsciiDigit(symbol) ? 1 : 0;
            if (char.IsAsciiDigit(symbol)) value = unchecked(value * 10 + (symbol - '0'));
        }
        return unchecked(value * sign);
    }
}
