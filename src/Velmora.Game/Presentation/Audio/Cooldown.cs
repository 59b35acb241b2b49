namespace Velmora.Game;

/// <summary>Keeps an effect from repeating too soon. What comes in between is dropped, not queued.</summary>
sealed class Cooldown(float seconds)
{
    float left;

    public void CountDown(float frameTime) => left -= frameTime;

    public bool TryStart()
    {
        if (left >= 0) return false;
        left = seconds;
        return true;
    }
}
