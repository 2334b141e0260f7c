namespace Warden;

/// <summary>What an advertisement is watched for.</summary>
public enum RewardedType
{
    SuccessRewardedMoney,
    SmokeGrenade,
    ShowerFemale,
    Gun,
    Shop,
    Base,
    BaseRewardedMoney,
}
