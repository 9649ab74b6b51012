namespace Cinderclimb;

/// <summary>The system's own "rate this game" dialog.</summary>
public static class BkNativeReviewRequest
{
    /// <summary>Whether the dialog was shown. There is none to show.</summary>
    public static bool RequestReview() => false;
}
