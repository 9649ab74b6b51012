using static System.FormattableString;

namespace Cinderclimb;

/// <summary>An amount of coins as a label shows it.</summary>
static class CoinText
{
    public static string Leading(int amount) => Invariant($"{TextFieldNew.CoinWord}{amount}");
    public static string Trailing(int amount) => Invariant($"{amount}{TextFieldNew.CoinWord}");
}
