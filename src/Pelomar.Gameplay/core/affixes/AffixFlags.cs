namespace Pelomar.Gameplay;

/// <summary>How an affix presents itself and how it ends.</summary>
[Flags]
public enum AffixFlags
{
    None = 0,

    /// <summary>Part of the unit itself, not gained during the run.</summary>
    Default = 1,

    /// <summary>Shown to the player.</summary>
    Visible = 2,

    DefaultVisible = Default | Visible,

    /// <summary>Never enters the unit's affix list.</summary>
    Unlisted = 4,

    /// <summary>Its changes stay on the carrier when it is removed.</summary>
    Lasting = 8,

    /// <summary>Cannot be removed; it ends only with its carrier.</summary>
    Permanent = 16,
}
