namespace Velmora.Game;

/// <summary>The store's review flow: it is requested ahead of time, and launched over the game's window.</summary>
public interface IReviewStore
{
    Task<ReviewError> RequestFlow();

    /// <summary>Completes when the review is over, whatever the player did in it.</summary>
    Task<ReviewError> LaunchFlow(ReviewSheet window);

    void OpenPage();
}
