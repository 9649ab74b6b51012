namespace Qup.Model;

/// <summary>A player who is logged in to the platform.</summary>
public sealed class User
{
    public long last_login_time, user_id;
    public string? name, token;
}

/// <summary>The platform says nothing of an account yet.</summary>
public sealed class Account;
