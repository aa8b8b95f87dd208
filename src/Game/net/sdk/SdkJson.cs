using System.Text;
using System.Text.Json;

namespace FishShore.Game;

/// <summary>The JSON texts of the SDK records, keys in the order the platform reads them.</summary>
public static class SdkJson
{
    /// <summary>The pay request of "sdkPsy": unset texts are null, the empty text an empty string.</summary>
    public static string encodePayParams(U8PayParams data) => Write(w =>
    {
        Text(w, "goodsID", data.productId);
        Text(w, "goodsName", data.productName);
        Text(w, "productDesc", data.productDesc);
        Text(w, "amount", data.price);
        w.WriteNumber("buyNum", data.buyNum);
        w.WriteNumber("coinNum", data.coinNum);
        Text(w, "serverId", data.serverId);
        Text(w, "serverName", data.serverName);
        Text(w, "roleID", data.roleId);
        Text(w, "roleName", data.roleName);
        w.WriteNumber("roleLevel", data.roleLevel);
        Text(w, "vip", data.vip);
        Text(w, "cpOrder", data.orderID);
        Text(w, "extension", data.extension);
        Text(w, "account", data.Account);
        Text(w, "notifyURL", data.notifyURL);
    });

    /// <summary>The device form of a game-data record: the two times only when set.</summary>
    public static string encodeGameData(U8ExtraGameData data) => Write(w =>
    {
        Role(w, data);
        w.WriteNumber("serverId", data.serverID);
        Text(w, "serverName", data.serverName);
        Text(w, "vipLevel", data.vipLevel);
        w.WriteNumber("moneyNum", data.moneyNum);
        if (!string.IsNullOrEmpty(data.roleCreateTime)) Text(w, "roleCreateTime", data.roleCreateTime);
        if (!string.IsNullOrEmpty(data.roleLevelUpTime)) Text(w, "roleLevelUpTime", data.roleLevelUpTime);
    });

    /// <summary>The local form of a game-data record: "serverID", no "vipLevel", both times always.</summary>
    public static string encodeGameDataDefault(U8ExtraGameData data) => Write(w =>
    {
        Role(w, data);
        w.WriteNumber("serverID", data.serverID);
        Text(w, "serverName", data.serverName);
        w.WriteNumber("moneyNum", data.moneyNum);
        Text(w, "roleCreateTime", data.roleCreateTime);
        Text(w, "roleLevelUpTime", data.roleLevelUpTime);
    });

    /// <summary>The keys both forms of a game-data record start with.</summary>
    private static void Role(Utf8JsonWriter w, U8ExtraGameData data)
    {
        Text(w, "which", data.which);
        Text(w, "money", data.money);
        w.WriteNumber("dataType", data.dataType);
        Text(w, "roleID", data.roleID);
        Text(w, "roleName", data.roleName);
        Text(w, "roleLevel", data.roleLevel);
    }

    private static void Text(Utf8JsonWriter w, string key, string? value)
    {
        if (value == null) w.WriteNull(key);
        else w.WriteString(key, value);
    }

    private static string Write(Action<Utf8JsonWriter> body)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            body(w);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
