/*
 * Gives registration its own answer type, adding nothing to ZoltResponse.
 */
namespace ZoltNetworking;

public sealed class RegisterResponse : ZoltResponse;
