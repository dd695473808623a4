using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Encore.Game.Modules.Shop.Pay;

/// <summary>
/// Keeps every created order on the device, in a file per server and account, until a verification reply names it,
/// and has the server verify them all again and again, ever less often. The Tencent channel keeps none.
/// </summary>
public sealed class PayChecker
{
    public const string CountDownName = "paychecker";

    private const float TimeInterval = 2;
    private static readonly int[] CHECK_INTERVAL = [10, 10, 15, 30, 60, 300, 600, 1200, 2400];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int leftTime;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int timeIndex;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private string dataName = "";
    private Dictionary<string, OrderData> _orderDict = [];

    internal static string DataPath => Folders.Persistent + "/order";

    public static bool IgnoreCheck => Channel.IsTencent;

    /// <summary>Whether no cycle of checks runs. The countdown is the cycle, so a reset that clears countdowns ends it.</summary>
    internal bool IsFinish => ClientTimer.Instance.GetTimer(CountDownName) == null;

    internal IReadOnlyDictionary<string, OrderData> Orders => _orderDict;

    /// <summary>
    /// The file of a server's and an account's orders. The ids come from elsewhere, so all but letters, digits, "-" and
    /// "_" are escaped, and no id can lead out of the folder.
    /// </summary>
    internal static string FileName(string serverId, string accountId) => $"{Escape(serverId)}_{Escape(accountId)}";

    public void CheckPayWhenLogin()
    {
        if (IgnoreCheck)
            return;
        Init();
        if (_orderDict.Count > 0)
            StartCycle();
    }

    /// <summary>Ends any cycle and loads the orders of the player now logged in. A damaged file is set aside.</summary>
    public void Init()
    {
        ClientTimer.Instance.RemoveCountDown(CountDownName);
        dataName = FileName(AppConfig.Instance.serverId, GlobalData.PlayerModel.PlayerVo.AccountId);
        _orderDict = Load() ?? [];
    }

    public void AddOrder(ProductVo product, PayType payType)
    {
        if (IgnoreCheck)
            return;
        var orderId = product.OrderId!;
        _orderDict[orderId] = new OrderData
        {
            orderId = orderId,
            serverId = AppConfig.Instance.serverId,
            userId = $"{GlobalData.PlayerModel.PlayerVo.UserId}",
            payType = payType,
            CreatOrderTime = GameTime.UtcNow.LocalDateTime,
            productVo = product,
        };
        SaveData();
    }

    /// <summary>The payment of an order was answered: the checks start again from their first step.</summary>
    public void AddToCheckList(string orderId)
    {
        if (IgnoreCheck)
            return;
        if (!_orderDict.ContainsKey(orderId))
        {
            Log.Error($"orderDict no orderId->{orderId}");
            return;
        }
        (timeIndex, leftTime) = (0, CHECK_INTERVAL[0]);
        if (IsFinish)
            StartCycle();
    }

    public void RemoveOrder(string orderId)
    {
        if (_orderDict.Remove(orderId))
            SaveData();
    }

    public void SaveData() => FileUtil.SaveBytesFile(DataPath, dataName, FileUtil.Object2Bytes(_orderDict));

    private void StartCycle() =>
        ClientTimer.Instance.AddTicker(CountDownName, TimeInterval, OnTimeTick, Owners.NoScreen);

    public void OnTimeTick(int time)
    {
        leftTime -= (int)TimeInterval;
        if (_orderDict.Count == 0)
        {
            (timeIndex, leftTime) = (CHECK_INTERVAL.Length, 0);
            ClientTimer.Instance.RemoveCountDown(CountDownName);
            return;
        }
        if (leftTime > 0)
            return;
        CheckPayList();
        if (++timeIndex < CHECK_INTERVAL.Length)
            leftTime = CHECK_INTERVAL[timeIndex];
        else
            ClientTimer.Instance.RemoveCountDown(CountDownName);
    }

    public void CheckPayList()
    {
        var request = new CheckOrderReqs();
        foreach (var order in _orderDict.Values)
            request.CheckOrderReqs_.Add(
                new CheckOrderReq
                {
                    Channel = PayAgent.GetPaySdk(order.payType),
                    Origin = PayAgent.PayChannel ?? "",
                    Environment = 0,
                    Params = "",
                    OrderId = order.orderId,
                    PayType = (int)order.payType,
                    Tag = AppConfig.Instance.payKey ?? "",
                    SdkVersion = PayVersion.GetPayVersion(order.payType),
                    Version = PayVersion.GetPaySdkVersion(order.payType),
                    TriggerGiftId = new TriggerGiftIdPb { Id = order.productVo!.ExtInt },
                }
            );
        Requests.Send<CheckOrderRess>(
            Owners.NoScreen,
            CMD.RECHARGEC_CHECKORDER,
            request,
            OnCheckPayListSuccess,
            null,
            OnCheckPayListFail
        );
    }

    public void OnCheckPayListSuccess(CheckOrderRess res)
    {
        if (SdkHelper.PayAgent is PayAgent agent)
            agent.OnCheckOrdersSuccess(res);
    }

    public void OnCheckPayListFail(HttpErrorVo err)
    {
        if (SdkHelper.PayAgent is PayAgent agent)
            agent.OnCheckOrdersFail(err);
    }

    private Dictionary<string, OrderData>? Load()
    {
        if (FileUtil.GetBytesFile(DataPath, dataName) is not { } bytes)
            return null;
        try
        {
            return FileUtil.Bytes2Object(bytes) as Dictionary<string, OrderData>
                ?? throw new InvalidDataException("The orders file holds something else.");
        }
        catch (InvalidDataException failure)
        {
            Log.Error($"The orders file {dataName} is damaged and set aside: {failure.Message}");
            SetAside();
            return null;
        }
    }

    private void SetAside()
    {
        var path = Path.Combine(DataPath, dataName);
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (IOException failure)
        {
            Log.Warning($"The damaged orders file stays: {failure.Message}");
        }
    }

    private static string Escape(string id)
    {
        var escaped = new StringBuilder();
        foreach (var letter in Encoding.UTF8.GetBytes(id))
            if (char.IsAsciiLetterOrDigit((char)letter) || letter is (byte)'-' or (byte)'_')
                escaped.Append((char)letter);
            else
                escaped.Append($"%{letter:X2}");
        return escaped.ToString();
    }
}
