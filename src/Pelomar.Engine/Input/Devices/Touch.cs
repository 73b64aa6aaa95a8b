namespace Pelomar.Engine;

/// <summary>
/// One finger in one frame, in screen pixels with y up. A lifted finger stays listed for the frame in which it
/// <paramref name="Ended"/>; a very quick tap both <paramref name="Began"/> and ended.
/// </summary>
public readonly record struct Touch(int FingerId, Vector2 Position, bool Began, bool Ended);
