/*
 * Stretches and turns a thin rectangle each frame so that it joins the message's lower edge to the
 * speaker's place on screen.
 */
namespace Velmora.Game;

/// <summary>A thin bar from the message to whoever speaks it. It stays put once the speaker is destroyed.</summary>
public sealed class TalkLine : Component
{
    const float Thickness = 2.5f;
    const float GapBelowMessage = 15;

    UiRect message = null!;
    SceneObject? speaker;
    Vector2 debugLineOffset;

    public void PointAt(SceneObject? newSpeaker, Vector2 newOffset, Color color)
    {
        speaker = newSpeaker;
        debugLineOffset = newOffset;
        // Without a speaker the line is switched off, but it still takes the colour.
        Owner.SetActive(speaker is not null).Get<UiImage>().Color = color;
    }

    protected override void OnCreate() => message = Owner.Above(1).Child("Message").Get<UiRect>();

    protected override void AfterFrame()
    {
        if (speaker is not { IsDestroyed: false }) return;
        var line = Owner.Get<UiRect>();
        var from = HelperMethods.SwitchToRectTransform(message, line);
        // Moves the start from the message's centre to 15 units below its lower edge.
        from.Y -= message.Size.Y / 2 + GapBelowMessage;
        var to = line.PositionAt(Scene.MainCamera.WorldToScreen(speaker.Position)) + debugLineOffset;
        (line.Position, line.Size) = ((from + to) / 2, new(Vector2.Distance(from, to), Thickness));
        // The rectangle is centred between the ends, so turning it by their angle makes it meet
        // both.
        Owner.LocalEuler = new(0, 0, float.RadiansToDegrees(MathF.Atan2(from.Y - to.Y, from.X - to.X)));
    }
}
