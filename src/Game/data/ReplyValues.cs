namespace Matchkeep.QM.Data;

/// <summary>Typed reads of the values that many replies share.</summary>
public static class ReplyValues
{
    extension(Json json)
    {
        public RewardType AsRewardType => (RewardType)json.AsInt;

        /// <summary>A moment of the server's clock as a text of the device's clock; empty when there is none.</summary>
        public string AsLocalTime => qxUtil.ConvertServerTimeToLocalTime(json.AsText);

        /// <summary>For values where the server writes 0 and means the first: levels, skins, weapon ids.</summary>
        public int AsIntOrOne => json.AsInt is not 0 and var value ? value : 1;
    }
}
