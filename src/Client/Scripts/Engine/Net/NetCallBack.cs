namespace Client;

/// <summary>Handles a received record, which is of the class of the id that the handler was registered for.</summary>
public delegate void NetCallBack(ProtoMessage msgData);
