/*
 * Takes one response of type T and returns nothing to the caller.
 */
namespace ZoltNetworking;

public delegate void ZoltResponseCallback<T>(T response);
