namespace Velmora.Engine;

/// <summary>Slides its first child, which hangs from its top edge, up and down by drag and by wheel.</summary>
public sealed class ScrollView : Component
{
    const float UnitsPerNotch = 220;

    /// <summary>A glide loses its speed over about this long, and so covers speed times this.</summary>
    const float GlideSeconds = 0.16f;

    const float FlingSmoothingSeconds = 0.04f;

    float speed;
    bool held;

    /// <summary>How much of the content does not fit, in canvas units.</summary>
    public float Range => MathF.Max(0, Content.Size.Y - Owner.Get<UiRect>().Size.Y);

    UiRect Content => Owner.Children[0].Get<UiRect>();

    public void ScrollToTop()
    {
        Content.Y = 0;
        speed = 0;
    }

    internal void Grab()
    {
        held = true;
        speed = 0;
    }

    internal void LetGo() => held = false;
    internal void TurnWheel(float notches) => speed -= notches * UnitsPerNotch / GlideSeconds;

    internal void Drag(float distance)
    {
        Slide(distance);
        if (FrameTime > 0) speed = Ease.Lerp(speed, distance / FrameTime, FrameTime / FlingSmoothingSeconds);
    }

    protected internal override void OnFrame()
    {
        if (held || speed == 0) return;
        var lost = speed * (1 - MathF.Exp(-FrameTime / GlideSeconds));
        speed -= lost;
        if (!Slide(lost * GlideSeconds) || MathF.Abs(speed) < 1) speed = 0;
    }

    /// <summary>False when an end of the content stopped it.</summary>
    bool Slide(float distance)
    {
        var wanted = Content.Y + distance;
        Content.Y = Math.Clamp(wanted, 0, Range);
        return Content.Y == wanted;
    }
}
