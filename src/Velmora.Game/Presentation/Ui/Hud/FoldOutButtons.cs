/*
 * Folds a column of buttons out from under the main button and back. Fold records the wanted state
 * at once and replaces the running routine with a new Move, which eases spacing, icon opacity and
 * arrow angle together. No progress is stored: Move reads it back from the first button, its icon
 * and the arrow, so a fold can be reversed midway without a jump.
 */
namespace Velmora.Game;

/// <summary>A main button, its first child, from under which the other children slide out into a column.</summary>
public sealed class FoldOutButtons : Component
{
    public static readonly Vector2 Gathered = new(25, -25);

    const float Pitch = 150;
    const float SmoothTime = 0.1f;
    const float FadeSeconds = 0.15f;
    const float CloseEnough = 0.1f;

    Routine? folding;

    /// <summary>The buttons are out, or on their way out.</summary>
    public bool showingInGameButtons { get; private set; }

    public UiRect MainIcon => Owner.Children[0].Child("Icon").Get<UiRect>();

    /// <summary>Takes over from wherever an earlier fold has got to.</summary>
    public void Fold(bool show)
    {
        showingInGameButtons = show;
        folding?.Stop();
        folding = Run(Move(show));
    }

    IEnumerable<Wait> Move(bool show)
    {
        yield return Wait.Frame;
        // The buttons are activated even for closing, and buttons[0] below needs at least one
        // child after the main button.
        var buttons = Owner.Children.Skip(1).Select(child => child.SetActive(true).Get<UiRect>()).ToArray();
        var icons = Array.ConvertAll(buttons, button => button.Owner.Child("Icon").Get<UiImage>());
        var arrow = MainIcon.Owner;
        var (pitch, alpha, angle) = show ? (Pitch, 1f, 0f) : (0, 0, 180);
        // Undoes Pose for the first button: fully out it stands at -25 - 150 = -175, which gives
        // back 150.
        var spread = Gathered.Y - buttons[0].Y;
        var (spreadSpeed, turnSpeed) = (0f, 0f);
        while (MathF.Abs(spread - pitch) > CloseEnough)
        {
            spread = Ease.SmoothDamp(spread, pitch, ref spreadSpeed, SmoothTime, FrameTime);
            Pose(
                spread,
                Ease.MoveToward(icons[0].Alpha, alpha, FrameTime / FadeSeconds),
                Ease.SmoothDampAngle(arrow.LocalEuler.Z, angle, ref turnSpeed, SmoothTime, FrameTime));
            yield return Wait.Frame;
        }

        Pose(pitch, alpha, angle);
        // Closed buttons are switched off only here, after the slide.
        foreach (var button in buttons) button.Owner.SetActive(show);

        void Pose(float apart, float iconAlpha, float arrowAngle)
        {
            arrow.LocalEuler = new(0, 0, arrowAngle);
            for (var i = 0; i < buttons.Length; i++)
                (buttons[i].Y, icons[i].Alpha) = (Gathered.Y - (i + 1) * apart, iconAlpha);
        }
    }
}
