namespace Pelomar.Engine;

/// <summary>Members from left to right.</summary>
public sealed class RowLayout() : StackLayout(mainAxis: 0);
