/*
 * Sinks the child named Button while the bexil touches, and raises it on exit.
 */
namespace Velmora.Content;

/// <summary>Lets a button give under the bexil.</summary>
sealed class ButtonTravel : GameComponent
{
    const float Travel = 0.18f;

    protected override void OnContactEnter(SceneObject other) => Press(other, Travel);
    protected override void OnContactExit(SceneObject other) => Press(other, 0);

    void Press(SceneObject other, float depth)
    {
        // Set outright, not added, so repeated contacts never sink it deeper.
        if (IsBexil(other)) Owner.Child("Button").LocalPosition = -Grid.Up * depth;
    }
}
