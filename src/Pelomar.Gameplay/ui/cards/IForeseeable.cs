namespace Pelomar.Gameplay;

/// <summary>An affix whose gift depends on its unit's figures, and can be told on a card before it is placed.</summary>
public interface IForeseeable
{
    /// <summary>Seconds after its start at which it reads them, so that it counts what has come before.</summary>
    float Delay => 0f;

    /// <summary>The amount, named as in <see cref="StatAffix.Amounts"/>. The affix is on no object.</summary>
    (string Name, float Amount) Foresee(UnitFigures figures);
}
