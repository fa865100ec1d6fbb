/*
 * Adds nothing to the common reply, whose gameData can carry the profile.
 */
namespace Redoubt.Model.Link;

public sealed class GetUserInfoResponse : FunctionResponseBase;
