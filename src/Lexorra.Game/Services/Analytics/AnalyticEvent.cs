/*
 * Ties each event to the text it travels under. AnalyticsManager turns a member into its
 * description with GetDescription when it posts, and PostMilestone hands the same text to the
 * attribution service, so a changed description renames the event in the reports of both.
 */
using System.ComponentModel;

namespace Corvantis.Lexorra.Services;

/// <summary>The analytics events; each is sent under its description. Those named LX are one-shot milestones.</summary>
public enum AnalyticEvent
{
    /// <summary>
    /// Holds -1 so that APP_OPEN starts at 0 and the members after it count up from there. It has
    /// no description to be sent under.
    /// </summary>
    NONE = -1,

    [Description("AppOp")]
    APP_OPEN,

    [Description("LvlSt")]
    LEVEL_STARTED,

    [Description("LvlCo")]
    LEVEL_COMPLETED,

    [Description("PgV")]
    PAGE_VIEWED,

    [Description("Iap")]
    IAP,

    [Description("Clk")]
    BUTTON_CLICK,

    [Description("Rwd")]
    REWARD_CLAIMED,

    [Description("Move")]
    MOVE_MADE,

    [Description("Popup")]
    POPUP,

    [Description("AdV")]
    AD_VIEW,

    [Description("NotifTap")]
    NOTIFICATION_TAPPED,

    [Description("NotifDlv")]
    NOTIFICATION_DELIVERED,

    [Description("ElemAp")]
    ELEMENT_APPEARED,

    [Description("NotifSch")]
    NOTIFICATION_SCHEDULED,

    [Description("NotifEnabled")]
    NOTIFICATION_ENABLED,

    [Description("ShareInitiated")]
    SHARE_INITIATED,

    [Description("lx_first_open_validate")]
    LX_FIRST_OPEN_VALIDATE,

    [Description("lx_ftue_complete")]
    LX_FTUE_COMPLETE,

    [Description("lx_2RV_level8")]
    LX_2RV_LEVEL8,

    [Description("lx_2RV_OOC")]
    LX_2RV_OOC,

    /// <summary>
    /// The members from here to LX_D7RETENTION_10RV are posted by LogDayRetentionEvent, which ties
    /// each to one day count and one stored counter.
    /// </summary>
    [Description("lx_d1retention_level10")]
    LX_D1RETENTION_LEVEL10,

    [Description("lx_d1_session_3")]
    LX_D1_SESSION_3,

    [Description("lx_d3retention_level20")]
    LX_D3RETENTION_LEVEL20,

    [Description("lx_d3retention_5RV")]
    LX_D3RETENTION_5RV,

    [Description("lx_d7retention_10RV")]
    LX_D7RETENTION_10RV,

    [Description("lx_purchase_initialise")]
    LX_PURCHASE_INITIALISE,

    [Description("lx_adfree_purchase_initialise")]
    LX_ADFREE_PURCHASE_INITIALISE,
}
