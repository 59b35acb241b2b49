/*
 * Opening and closing both go through Begin, which replaces any running motion, blocks touches,
 * and starts the dimming and the slide side by side. The subclass's LayOut supplies the hidden
 * height in OnStart, and the container returns to it on closing. The motion itself lifts the touch
 * block as its last step.
 */
namespace Velmora.Game;

/// <summary>A panel that drops in over a dimmed screen and settles. Nothing can be pressed while it moves.</summary>
public abstract class ModalPanel(float overshootY, float restY) : GameComponent
{
    const float DimAlpha = 225f / 255;
    const float DimSeconds = 0.5f;
    const float SlideSeconds = 0.25f;
    const float SettleSmoothTime = 0.15f;
    const float SettleTolerance = 1;

    Routine? sliding;
    Routine? dimming;
    float closeYPos;

    protected UiRect Container => Owner.Child("Container").Get<UiRect>();
    protected SceneObject Content => Owner.Child("Container/ContentContainer");

    /// <summary>Fits the content to the screen, and gives the height at which it is just out of sight.</summary>
    protected abstract float LayOut(Canvas canvas);

    /// <summary>For a centred card: narrowed to a 9:16 column, and just above the screen when out of sight.</summary>
    protected float LayOutCard(Canvas canvas)
    {
        var card = Owner.Child("Container/ContainerBackground/MainImageBackground").Get<UiRect>().Size;
        // A canvas of 1440 by 1920 gives 0.5625 * 1920 / 1440 = 0.75, while 1080 by 1920 gives 1.
        // A card 1000 high then hides at (1920 + 750) / 2 = 1335, where its lower edge meets the
        // top of the screen.
        var scale = MathF.Min(1, Canvas.ReferenceAspect * canvas.Size.Y / canvas.Size.X);
        Container.Owner.LocalScale = new(scale, scale, 1);
        return (canvas.Size.Y + card.Y * scale) / 2;
    }

    protected override void OnStart() => Container.Y = closeYPos = LayOut(Scene.Single<Canvas>());

    protected void Open() => Begin(DropIn(), DimAlpha);
    protected void Close(bool slide) => Begin(Withdraw(slide), 0);

    void Begin(IEnumerable<Wait> motion, float dimAlpha)
    {
        // Two slides at once would both write the container's height, and the older one would lift
        // the touch block before the newer had finished.
        sliding?.Stop();
        dimming?.Stop();
        EnableButtonPresses(false);
        dimming = Run(ShowBackground(dimAlpha));
        sliding = Run(motion);
    }

    void EnableButtonPresses(bool enable) => Owner.Child("TouchBlock").SetActive(!enable);

    IEnumerable<Wait> ShowBackground(float target)
    {
        yield return Wait.Frame;
        var dim = Owner.Child("Background").SetActive(true).Get<UiImage>();
        // The speed is fixed and the start is the present alpha, so a fade reversed halfway takes
        // half the time.
        yield return Wait.For(Time.Toward(dim.Alpha, target, DimAlpha / DimSeconds, alpha => dim.Alpha = alpha));
        dim.Owner.SetActive(target > 0);
    }

    IEnumerable<Wait> DropIn()
    {
        yield return Wait.Frame;
        var container = Container;
        container.Owner.SetActive(true);
        // Falls past or short of the rest height to the overshoot, and then settles from there.
        yield return Wait.For(Slide(overshootY, closeYPos - overshootY));
        yield return Wait.For(Time.Settle(container.Y, restY, SettleSmoothTime, SettleTolerance, y => container.Y = y));
        EnableButtonPresses(true);
    }

    IEnumerable<Wait> Withdraw(bool slide)
    {
        yield return Wait.Frame;
        // Without the slide the panel vanishes in one step, but still ends at its hidden height,
        // ready for the next drop.
        if (slide) yield return Wait.For(Slide(closeYPos, closeYPos - restY));
        Container.Y = closeYPos;
        Container.Owner.SetActive(false);
        EnableButtonPresses(true);
    }

    /// <summary>
    /// The planned distance sets only the speed. From 1335 to -150 it is 1485 / 0.25 = 5940 units a
    /// second, and a panel already partway arrives sooner.
    /// </summary>
    IEnumerable<Wait> Slide(float target, float plannedDistance)
    {
        var container = Container;
        return Time.Toward(container.Y, target, plannedDistance / SlideSeconds, y => container.Y = y);
    }
}
