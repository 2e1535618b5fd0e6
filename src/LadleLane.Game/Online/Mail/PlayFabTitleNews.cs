using LadleLane.Game.Online.Account;
using LadleLane.Services.Backend;

namespace LadleLane.Game.Online.Mail;

/// <summary>Reads the announcements that the operators publish for all players.</summary>
public sealed class PlayFabTitleNews(PlayFabController account)
{
    private const int NewsCount = 10;

    /// <summary>News have arrived. An empty answer raises nothing and keeps the earlier list.</summary>
    public event Action? OnTitleNewsRetrieved;

    public IReadOnlyList<NewsItem> TitleNews { get; private set; } = [];

    public int Calls { get; private set; }

    public void GetTitleNews() => account.Backend.GetTitleNews(NewsCount, TakeNews, error => Log.Error($"{error}"));

    public void LoadFromPlayFab() => GetTitleNews();

    private void TakeNews(IReadOnlyList<NewsItem> news)
    {
        Calls++;
        if (news.Count == 0)
            return;
        TitleNews = news;
        OnTitleNewsRetrieved?.Invoke();
    }
}
