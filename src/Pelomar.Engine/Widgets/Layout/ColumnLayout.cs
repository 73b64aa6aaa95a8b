namespace Pelomar.Engine;

/// <summary>Members from top to bottom.</summary>
public sealed class ColumnLayout() : StackLayout(mainAxis: 1);
