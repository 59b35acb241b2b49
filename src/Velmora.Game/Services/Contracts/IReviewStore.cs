namespace Velmora.Game;

/// <summary>The store's review flow: it is requested ahead of time and launched later.</summary>
public interface IReviewStore
{
    Task<ReviewError> RequestFlow();

    Task<ReviewError> LaunchFlow();
    void OpenPage();
}
