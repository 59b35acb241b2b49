namespace Velmora.Game;

/// <summary>One of the review sheet's two answers.</summary>
public sealed class ReviewButton : GameComponent
{
    public void ReviewButtonPress(bool toStore)
    {
        Haptics.ButtonPressVibrate();
        Audio.PlayButtonClick();
        Scene.Single<ReviewSheet>().Answer(toStore);
    }
}
