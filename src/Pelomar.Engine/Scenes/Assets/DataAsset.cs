namespace Pelomar.Engine;

/// <summary>An authored record, such as a wave table: <c>new WaveTable { Name = "desert", ... }</c>.</summary>
public abstract class DataAsset : Asset;
