namespace Pelomar.Gameplay;

/// <summary>How deep into the map a run is, in the four steps by which enemies grow.</summary>
public static class DepthTier
{
    /// <summary>0 for pages up to 3, 1 up to 6, 2 up to 8, and 3 beyond.</summary>
    public static int Of(int page) => page switch { <= 3 => 0, <= 6 => 1, <= 8 => 2, _ => 3 };
}
