namespace Pelomar.Content;

/// <summary>One event: who stands in its picture, and what can be done there.</summary>
/// <remarks>
/// Its texts are 事件_&lt;name&gt;_标题 and _正文, then _选项N and _结果N for each choice, and _失败N for a gamble.
/// </remarks>
/// <param name="Area">Whose pool it is in; without one, it is in every pool.</param>
public sealed record RoadEvent(string Name, Area? Area, RoadEvent.Figure[] Figures, params RoadEvent.Choice[] Choices)
{
    /// <summary>Makes its first figure the double of a hero.</summary>
    public Action<模块_事件_相似角色>? Resembles { get; init; }

    /// <summary>Only one of its figures, drawn by lot, is there.</summary>
    public bool ShowsOneFigure { get; init; }

    public string Key(string part) => $"事件_{Name}_{part}";

    /// <summary>A drawing whose feet are at this offset from the middle of the scene, in design units.</summary>
    public sealed record Figure(string Sprite, float X = 0, float Y = 0, float Scale = 1)
    {
        /// <summary>It breathes and faces the hero.</summary>
        public bool IsAlive { get; init; }
    }

    /// <param name="Certain">Happens in any case.</param>
    /// <param name="Odds">Above 1, the choice is a gamble that is won once in so many times.</param>
    public sealed record Choice(Outcome[] Certain, int Odds, Outcome[] Won, Outcome[] Lost);
}
