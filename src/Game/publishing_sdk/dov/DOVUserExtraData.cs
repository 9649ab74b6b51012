namespace Cinderclimb;

/// <summary>The player's role, in the terms of the online games that the channel was made for.</summary>
public sealed record DOVUserExtraData(
    int dataType, string? roleID, string? roleName, string? roleLevel, int serverID, string? serverName, int moneyNum,
    long roleCreateTime, long roleLevelUpTime, string? vip, int roleGender, string? professionID, string? professionName,
    string? power, string? partyID, string? partyName);

/// <summary>Gathers a <see cref="DOVUserExtraData"/> field by field.</summary>
public sealed class DOVUserExtraDataBuilder : Builder<DOVUserExtraData>
{
    public int dataType, serverID, moneyNum, roleGender;
    public long roleCreateTime, roleLevelUpTime;
    public string? roleID, roleName, roleLevel, serverName, vip, professionID, professionName, power, partyID, partyName;

    /// <summary>The channel wants a role after every login, also from a game that has none.</summary>
    public static DOVUserExtraDataBuilder SampleRole(string roleID) => new()
    {
        dataType = 2,
        roleID = roleID,
        roleName = "角色名称",
        roleLevel = "1",
        serverID = 12345,
        serverName = "1大区",
        moneyNum = 100,
        vip = "1",
        roleGender = 1,
        professionID = "123",
        professionName = "圣骑士",
        power = "123456789",
        partyID = "123",
        partyName = "宇宙无敌超级厉害帮",
    };

    public override DOVUserExtraData Build() => new(
        dataType, roleID, roleName, roleLevel, serverID, serverName, moneyNum, roleCreateTime, roleLevelUpTime,
        vip, roleGender, professionID, professionName, power, partyID, partyName);
}
