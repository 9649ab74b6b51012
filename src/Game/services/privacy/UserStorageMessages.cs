namespace Cinderclimb;

// The bodies of the user-storage server's requests and answers. The names are those of the JSON members.

sealed record AcceptMessage(string appId, string idfa, string idfv, string osType, bool targeting);

sealed record AcceptResponseMessage(string? appId, string? id, string? idfv, string? status, bool targeting);

sealed record AddIDFAMessage(string appId, string idfa, string userId);

sealed record AddFirebaseIdMessage(string firebaseId, string userId);

sealed record CheckUserStateResponseMessage(bool targeting, string? userStatus);
