namespace Pelomar.Engine;

/// <summary>
/// An object whose saved fields mean nothing to each other, as a player's settings: a field that a record holds in a
/// form that no longer fits keeps its value, and the rest of the record is read all the same.
/// </summary>
public interface IFieldsStandAlone;
