/*
 * Takes the whole list of responses in one call, not one by one.
 */
namespace ZoltNetworking;

public delegate void ZoltResponseListCallback<T>(List<T> responses);
