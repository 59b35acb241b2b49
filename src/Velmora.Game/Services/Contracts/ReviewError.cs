namespace Velmora.Game;

/// <summary>Why the store's review flow could not be had, if it could not.</summary>
public enum ReviewError
{
    NoError,
    StoreNotFound,
    PageNotOpened,
}
