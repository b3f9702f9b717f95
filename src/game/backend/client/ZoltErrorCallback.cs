/*
 * Declares the delegate that receives a failed call's error record.
 */
namespace ZoltNetworking;

public delegate void ZoltErrorCallback(ZoltError error);
