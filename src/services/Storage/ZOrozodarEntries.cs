namespace Velmo.Services;

// The entries of the preference store's pools. Each repeats its key in the letter case in which it was first set.

public sealed record UString(string Key, string Value);

public sealed record UFloat(string Key, float Value);

public sealed record UInteger(string Key, int Value);

public sealed record UBoolean(string Key, bool Value);

public sealed record UVector2(string Key, float ValueX, float ValueY);

public sealed record UVector3(string Key, float ValueX, float ValueY, float ValueZ);
