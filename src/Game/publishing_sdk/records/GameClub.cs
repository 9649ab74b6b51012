namespace Cinderclimb;

/// <summary>One figure of a player's life in the game's club.</summary>
public sealed class GameClubDataByType
{
    public long dataType, value;
}

/// <summary>The button that opens the game's club.</summary>
public interface IWeChatGameClubBtn
{
    void Hide();
    void Show();
    void Destroy();
}

/// <summary>The club button of a channel that has no club.</summary>
public sealed class SimpleWeChatGameClubBtn : IWeChatGameClubBtn
{
    public void Hide() { }
    public void Show() { }
    public void Destroy() { }
    public void SetShareStyle(string title, string imageUrl, string imageUrlId) { }
}
