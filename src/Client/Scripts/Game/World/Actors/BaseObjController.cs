namespace Client;

/// <summary>The common base of whatever wears a species' model, on the map or in a battle.</summary>
public abstract class BaseObjController : PooledObject;
