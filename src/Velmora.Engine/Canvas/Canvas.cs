namespace Velmora.Engine;

/// <summary>The root of the interface, as large as the screen. Later children lie over earlier ones.</summary>
public sealed class Canvas : UiRect
{
    /// <summary>The resolution may change in the first frames, so layouts wait this many.</summary>
    public const int SettleFrames = 3;

    /// <summary>Width to height of the screen that everything is laid out for.</summary>
    public const float ReferenceAspect = 9f / 16;

    /// <summary>The canvas of a 9:16 screen. Any other screen has more room one way.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    readonly Gesture gesture = new();

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public override Vector2 Size => Screen.Size / ScaleFactor;
    public float TopInset => Screen.TopInset / ScaleFactor;
    public float BottomInset => Screen.BottomInset / ScaleFactor;
    public float SafeHeight => Screen.SafeHeight / ScaleFactor;

    public override Matrix3x2 ToScreen => Matrix3x2.CreateTranslation(-Corner) * Matrix3x2.CreateScale(ScaleFactor);

    Screen Screen => Scene.Platform.Screen;

    public bool IsOverInterface(Touch touch) => HitTest(touch.Position) is not null;

    /// <summary>The uppermost object that takes touches at a pixel.</summary>
    public SceneObject? HitTest(Vector2 pixel) => HitTest(Owner, pixel);

    /// <summary>The nearest component on the object hit, or above it.</summary>
    public T? Under<T>(Vector2 pixel) where T : Component
    {
        for (var node = HitTest(pixel); node is not null; node = node.Parent)
            if (node.TryGet<T>() is { Enabled: true } found) return found;
        return null;
    }

    protected internal override void OnFrame()
    {
        var touches = Scene.Touches;
        for (var i = 0; i < touches.Current.Count; i++) gesture.Follow(touches.Current[i], this);

        // The wheel has no position of its own; a list that fills the page is under the middle of the screen.
        if (touches.Wheel != 0) Under<ScrollView>(ScreenCenter)?.TurnWheel(touches.Wheel);
    }

    static SceneObject? HitTest(SceneObject node, Vector2 pixel)
    {
        if (!node.ActiveSelf || node.TryGet<UiGroup>() is { Alpha: 0 }) return null;
        var rect = node.Get<UiRect>();
        if (rect.Clips && !rect.Contains(pixel)) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (HitTest(node.Children[i], pixel) is { } hit) return hit;
        return node.TryGet<UiImage>() is { Enabled: true, BlocksTouches: true } && rect.Contains(pixel) ? node : null;
    }
}
