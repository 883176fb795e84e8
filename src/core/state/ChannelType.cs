namespace Lumora.Core;

/// <summary>The store that a build is distributed through.</summary>
public enum ChannelType
{
    Engo,
    Vivo,
    Oppo,
    Huawei,
    Rongyao,
    Xiaomi,
    Douyin,
    Baidu,
    Tengxun,
}
