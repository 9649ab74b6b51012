namespace Cinderclimb;

/// <summary>How many decimals a scaled value keeps.</summary>
public enum RoundFloatEnum
{
    DontRoundFloat = -1,
    RoundToInteger,
    RoundTo1DiginAfterPoint,
    RoundTo2DiginAfterPoint,
    RoundTo3DiginAfterPoint,
    RoundTo4DiginAfterPoint,
}
