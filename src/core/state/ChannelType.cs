namespace Lumora.Core;

/// <summary>The store that a build is distributed through.</summary>
public enum ChannelType
{
    engo,
    vivo,
    oppo,
    huawei,
    rongyao,
    xiaomi,
    douyin,
    baidu,
    tengxun,
}
