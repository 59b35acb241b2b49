namespace Velmora.Engine;

/// <summary>Sinks under a finger, and is pressed when the finger lifts. It needs an image that takes touches.</summary>
[Stored]
public sealed class UiButton : Component
{
    const float SunkScale = 0.94f;
    const float RiseSeconds = 0.18f;

    public bool Interactable = true;

    /// <summary>Off for a button that leads nowhere: it still hears a press, but shows nothing of it.</summary>
    public bool Sinks = true;

    /// <summary>Gets the button's own object, so that one binding serves every copy of a template.</summary>
    public Action<SceneObject>? Pressed;

    Routine? rising;

    internal void Sink()
    {
        if (!Sinks) return;
        rising?.Stop();
        Owner.LocalScale = new(SunkScale);
    }

    internal void Rise()
    {
        if (!Sinks) return;
        rising = Run(Time.Over(
            RiseSeconds, share => Owner.LocalScale = new(Ease.Lerp(SunkScale, 1, Ease.InOut(share)))));
    }

    protected internal override void OnDisable() => Owner.LocalScale = Vector3.One;
}
