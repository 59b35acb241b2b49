namespace Velmora.Game;

/// <summary>The store's review as a card over the game, from which only the player goes on to the store page.</summary>
public sealed class ReviewSheet() : ModalPanel(overshootY: -150, restY: 0)
{
    Action<bool>? answer;

    /// <summary>Opens the sheet; the answer tells whether the player asked for the store page.</summary>
    public void Ask(Action<bool> toStore)
    {
        answer = toStore;

        // The sheet comes by itself, perhaps under a steering finger, which must not steer on behind it.
        Scene.Single<TouchHandler>().EndPress();
        Open();
    }

    public void Answer(bool toStore)
    {
        Close(slide: true);
        var asked = answer;
        answer = null;
        asked?.Invoke(toStore);
    }

    protected override float LayOut(Canvas canvas) => LayOutCard(canvas);
}
