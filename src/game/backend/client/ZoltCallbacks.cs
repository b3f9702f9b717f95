/*
 * Declares the delegates through which calls hand over their outcome.
 */
namespace ZoltNetworking;

public delegate void ZoltResponseCallback<T>(T response);

public delegate void ZoltResponseListCallback<T>(List<T> responses);

public delegate void ZoltErrorCallback(ZoltError error);
