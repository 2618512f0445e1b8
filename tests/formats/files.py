#!/usr/bin/env python3
"""Reads and writes Glintmere's player store and stage files from their documented format alone.

It shares no code with the game, so the tests run it as a second opinion on both formats:

  files.py prefs-get PROFILE NAME...           the named entries as one JSON object (null where absent or altered)
  files.py prefs-set PROFILE NAME=VALUE...      stores the entries in PROFILE/prefs.json
  files.py stage-read FILE... [--number N] [--out DIR]
      each stage as plain pretty JSON; with N a sealed stage is opened as stage N
  files.py stage-write JSON... [--out DIR]
      each stage, given as JSON in any layout, in the compact form

With --out each result goes to a file of the same name in DIR, and otherwise to the standard output.

The settings come from resources/settings.json beside this folder (or --resources DIR), with the members of
PROFILE/settings.json over them. Only the standard library is used; AES is written out below.
"""

import argparse
import base64
import hashlib
import json
import os
import sys
from collections import OrderedDict

HERE = os.path.dirname(os.path.abspath(__file__))
BOM = "\ufeff"

# ---------------------------------------------------------------------------------------------------------------
# AES (FIPS-197) with 256-bit keys, CBC and PKCS#7 padding.

def _xtime(a):
    a <<= 1
    return (a ^ 0x11B) if a & 0x100 else a


def _multiply(a, b):
    result = 0
    while b:
        if b & 1:
            result ^= a
        a = _xtime(a)
        b >>= 1
    return result


def _make_sbox():
    inverse = [0] * 256
    for a in range(1, 256):
        for b in range(1, 256):
            if _multiply(a, b) == 1:
                inverse[a] = b
                break
    box = []
    for a in range(256):
        x = inverse[a]
        y = x
        for _ in range(4):
            x = ((x << 1) | (x >> 7)) & 0xFF
            y ^= x
        box.append(y ^ 0x63)
    return box


SBOX = _make_sbox()
INV_SBOX = [0] * 256
for _i, _v in enumerate(SBOX):
    INV_SBOX[_v] = _i


def _expand_key(key):
    nk, rounds = len(key) // 4, len(key) // 4 + 6
    words = [list(key[4 * i:4 * i + 4]) for i in range(nk)]
    rcon = 1
    for i in range(nk, 4 * (rounds + 1)):
        word = list(words[i - 1])
        if i % nk == 0:
            word = [SBOX[b] for b in word[1:] + word[:1]]
            word[0] ^= rcon
            rcon = _xtime(rcon)
        elif nk > 6 and i % nk == 4:
            word = [SBOX[b] for b in word]
        words.append([a ^ b for a, b in zip(words[i - nk], word)])
    return [sum(words[4 * r:4 * r + 4], []) for r in range(rounds + 1)]


def _mix(state, matrix):
    out = []
    for c in range(4):
        column = state[4 * c:4 * c + 4]
        for r in range(4):
            value = 0
            for k in range(4):
                value ^= _multiply(matrix[r][k], column[k])
            out.append(value)
    return out


MIX = [[2, 3, 1, 1], [1, 2, 3, 1], [1, 1, 2, 3], [3, 1, 1, 2]]
INV_MIX = [[14, 11, 13, 9], [9, 14, 11, 13], [13, 9, 14, 11], [11, 13, 9, 14]]


def _shift(state, direction):
    # The state is column-major: byte r of column c is at 4c + r; row r turns left by r (right when inverse).
    return [state[4 * ((c + direction * r) % 4) + r] for c in range(4) for r in range(4)]


def _encrypt_block(keys, block):
    state = [a ^ b for a, b in zip(block, keys[0])]
    for round_number in range(1, len(keys)):
        state = _shift([SBOX[b] for b in state], 1)
        if round_number < len(keys) - 1:
            state = _mix(state, MIX)
        state = [a ^ b for a, b in zip(state, keys[round_number])]
    return bytes(state)


def _decrypt_block(keys, block):
    state = [a ^ b for a, b in zip(block, keys[-1])]
    for round_number in range(len(keys) - 2, -1, -1):
        state = [INV_SBOX[b] for b in _shift(state, -1)]
        state = [a ^ b for a, b in zip(state, keys[round_number])]
        if round_number > 0:
            state = _mix(state, INV_MIX)
    return bytes(state)


def cbc_encrypt(key, iv, data):
    keys = _expand_key(key)
    pad = 16 - len(data) % 16
    data += bytes([pad]) * pad
    out, previous = b"", iv
    for i in range(0, len(data), 16):
        previous = _encrypt_block(keys, bytes(a ^ b for a, b in zip(data[i:i + 16], previous)))
        out += previous
    return out


def cbc_decrypt(key, iv, data):
    """None when the data is no whole number of blocks or its padding is wrong."""
    if not data or len(data) % 16:
        return None
    keys = _expand_key(key)
    out, previous = b"", iv
    for i in range(0, len(data), 16):
        block = data[i:i + 16]
        out += bytes(a ^ b for a, b in zip(_decrypt_block(keys, block), previous))
        previous = block
    pad = out[-1]
    if not 1 <= pad <= 16 or out[-pad:] != bytes([pad]) * pad:
        return None
    return out[:-pad]


# ---------------------------------------------------------------------------------------------------------------
# Settings and the two ciphers.

def load_settings(resources, profile=None):
    with open(os.path.join(resources, "settings.json"), encoding="utf-8-sig") as file:
        settings = json.load(file)
    override = os.path.join(profile, "settings.json") if profile else None
    if override and os.path.exists(override):
        with open(override, encoding="utf-8-sig") as file:
            merge(settings, json.load(file))
    return settings


def merge(into, over):
    for name, value in over.items():
        if isinstance(value, dict) and isinstance(into.get(name), dict):
            merge(into[name], value)
        else:
            into[name] = value


def setting(settings, dotted):
    value = settings
    for part in dotted.split("."):
        value = value[part]
    return value


def derive(secret, hex_salt, length):
    return hashlib.pbkdf2_hmac("sha1", secret.encode("utf-8"), bytes.fromhex(hex_salt), 1000, length)


def md5(text):
    return hashlib.md5(text.encode("utf-8")).hexdigest()


class Cipher:
    def __init__(self, secret, hex_salt):
        stream = derive(secret, hex_salt, 48)
        self.key, self.iv = stream[:32], stream[32:]

    def encrypt(self, text):
        return base64.b64encode(cbc_encrypt(self.key, self.iv, text.encode("utf-8"))).decode("ascii")

    def decrypt(self, text):
        try:
            plain = cbc_decrypt(self.key, self.iv, base64.b64decode(text, validate=True))
            return None if plain is None else plain.decode("utf-8")
        except (ValueError, UnicodeDecodeError):
            return None


class Store:
    """The player's prefs.json: plain stamps and badges, and everything else under a digest name."""

    def __init__(self, settings):
        self.cipher = Cipher(setting(settings, "Store.ValueSecret"), setting(settings, "Store.Salt"))
        key_salt = derive(setting(settings, "Store.KeySecret"), setting(settings, "Store.Salt"), 16)
        self.key_salt = base64.b64encode(key_salt).decode("ascii")

    def stored_name(self, name):
        return md5(name + self.key_salt)

    def stored_value(self, value):
        return self.cipher.encrypt(value + md5(value))

    def value(self, stored):
        """The value, or None when the stored text fails its digest."""
        plain = self.cipher.decrypt(stored) if isinstance(stored, str) else None
        if plain is None or len(plain) < 32 or md5(plain[:-32]) != plain[-32:]:
            return None
        return plain[:-32]


def read_prefs(profile):
    path = os.path.join(profile, "prefs.json")
    if not os.path.exists(path):
        return OrderedDict()
    with open(path, encoding="utf-8-sig") as file:
        return json.load(file, object_pairs_hook=OrderedDict)


def prefs_get(args):
    store = Store(load_settings(args.resources, args.profile))
    entries = read_prefs(args.profile)
    found = OrderedDict()
    for name in args.names:
        stored = entries.get(store.stored_name(name))
        found[name] = None if stored is None else store.value(stored)
    sys.stdout.write(json.dumps(found, ensure_ascii=False))


def prefs_set(args):
    store = Store(load_settings(args.resources, args.profile))
    entries = read_prefs(args.profile)
    for assignment in args.assignments:
        name, _, value = assignment.partition("=")
        entries[store.stored_name(name)] = store.stored_value(value)
    with open(os.path.join(args.profile, "prefs.json"), "w", encoding="utf-8") as file:
        json.dump(entries, file, indent=1)


# ---------------------------------------------------------------------------------------------------------------
# Stages: the pretty layout, the compact form and the seal.

# The ten enumerations whose names become ranks, as name = number; the rank is the place among the sorted numbers.
ENUMERATIONS = [
    ("I", False, """None=-1 Normal=0 Butterfly=1 Line_X=2 Line_Y=3 Line_C=4 Bomb=5 Rainbow=6 CondItem_Last=7 Donut=20
        Spiral=21 JellyBear=22 TimeBomb=23 Mystery=30 Chameleon=31 JellyMon=35 Ghost=36 Key=40 BonusCross=90 BonusBomb=91
        Misson_Food1=100 Misson_Food2=101 Misson_Food3=102 Misson_Food4=103 Misson_Food5=104 Misson_Food6=105"""),
    ("P", False, """Default_Empty=101 Default_Full=100 Creator_Empty=90 Stele=82 Stele_Hide=81 Wafer_floor=80 Jam=79
        SparnTree_D=35 SparnTree_C=34 SparnTree_B=33 SparnTree_A=32 Ring=31 MagicColor=30 S_Tree=29 Cracker=28 Cake_D=27
        Cake_C=26 Cake_B=25 Cake_A=24 ConveyerBelt=23 IceCream_Block=22 IceCream_Creator=21 Bread_Block=20 Fixed_Block=19
        Lolly_Cage=-10 Ice_Cage=-11 Bottle_Cage=-12 Creator_Food=-20 Creator_Sprial=-21 Creator_TimeBomb=-22
        Creator_Food_Sprial=-23 Creator_Food_TimeBomb=-24 Creator_Sprial_TimeBomb=-25 Creator_Key=-26 Creator_Key_Food=-27
        Creator_Key_TimeBomb=-28 Warp_In=-30 Warp_Out=-31 FoodArrive=-32 JellyBearStart=-33"""),
    ("C", False, "None RED YELLOW GREEN BLUE PURPLE ORANGE Rnd"),
    ("M", False, """Mystery_Basic Mystery_Easy Mystery_Normal Mystery_Hard Mystery_Candy Mystery_Special Mystery_Icecream
        Mystery_IceCreamCreator Mystery_Bear Mystery_Last_Test"""),
    ("T", False, """Normal Line Bomb XLine Rainbow Normal_Ice Line_Ice Bomb_Ice XLine_Ice Rainbow_Ice Bread1 Bread2 Bread3
        Bread4 Bread5 IceCream JellyBear Spiral TimeBomb Normal_Lolly Chameleon Last"""),
    ("B", True, "Left Top Right Bottom"),
    ("E", True, "Start Mid End"),
    ("A", False, """None Red Yellow Green Blue Purple Orange Donut Spiral Bread LollyCage IceCage Cracker Bottle S_Tree Line
        Line_Line Cross Cross_Line Cross_Cross Bomb Bomb_Line Bomb_Cross Bomb_Bomb Rainbow Rainbow_Line Rainbow_Cross
        Rainbow_Bomb Rainbow_Rainbow TimeBomb Wafer StrawberryCake ChocolatePiece MintCake Parfait WhiteCake Hamburger Bear
        IceCream Jam Stele Score"""),
    ("D", False, "OrderN OrderS Wafer Food Bear IceCream Jam Stele Score"),
    ("S", False, "NONE TOP BOTTOM LEFT RIGHT TOPRIGHT TOPLEFT BOTTOMLEFT BOTTOMRIGHT"),
]

# Member names and booleans and their short keys, in the order in which they are replaced. Q: both quoted;
# B: the long form bare; E: the long form quoted inside a JSON string.
KEYS = [("Q", """listinfo=i paneltype=p defence=d value=v scoreStar1=ss1 scoreStar2=ss2 scoreStar3=ss3 limit_Move=lm
    missionType=mt isOrderNMission=isonm isOrderSMission=isosm isWaferMission=iswm isFoodMission=isfm isBearMission=isbm
    isIceCreamMission=isic isJamMission=isjm isPVPJamMission=ispj isPVPMission=ispm missionInfo=mi food_MaxExist=fm
    food_Interval=fi food_SpawnCnt=fs Spiral_MinExist=smi Spiral_MaxExist=sma Spiral_Interval=si Spiral_SpawnCnt=ss
    Donut_MinExist=dmi Donut_MaxExist=dma Donut_Interval=di Donut_SpawnCnt=ds TimeBomb_MinExist=tmi TimeBomb_MaxExist=tma
    TimeBomb_Interval=ti TimeBomb_SpawnCnt=ts TimeBomb_FirstCount=tf Bear_MaxExist=bm Bear_Interval=bi
    IceCream_Interval=ici IceCreamCreator_Interval=icci Mystery_SettingType=ms Mystery_MinExist=mmi Mystery_MaxExist=mma
    Mystery_Interval=miv Mystery_SpawnCnt=msc Chameleon_MinExist=cmi Chameleon_MaxExist=cma Chameleon_Interval=ci
    Chameleon_SpawnCnt=cs Key_MinExist=kmi Key_MaxExist=kma Key_Interval=ki Key_SpawnCnt=ks S_Tree_SettingType=sts
    SparnTreeItem=st SparnTreeItemColor=stc"""),
        ("B", "true=t false=f"),
        ("Q", """defaultSpawnLine=dfs foodSpawnLine=fsl SpiralSpawnLine=ssl DonutSpawnLine=dsl TimeBombSpawnLine=tbs;
    MysterySpawnLine=msl ChameleonSpawnLine=csl KeySpawnLine=ksl defaultSpawnLineY=dfsY foodSpawnLineY=fslY
    SpiralSpawnLineY=sslY DonutSpawnLineY=dslY TimeBombSpawnLineY=tbsY MysterySpawnLineY=mslY ChameleonSpawnLineY=cslY
    KeySpawnLineY=kslY appearColor=ac isUseGravity=isug panels=ps addData=ad"""),
        ("E", "WaropIndex=wi Type=T Mid=M Dir_In=DI Dir_Out=DO Bottom=BO aropIndex=AI")]


def _quoted(name):
    return '"' + name + '"'


def _escaped(name):
    return '\\"' + name + '\\"'


def _rank_codes():
    pairs = []
    for letter, escaped, values in ENUMERATIONS:
        entries = [entry.split("=") for entry in values.split()]
        numbered = [(int(entry[1]) if len(entry) > 1 else i, entry[0]) for i, entry in enumerate(entries)]
        for rank, (_, name) in enumerate(sorted(numbered)):
            pairs.append(((_escaped if escaped else _quoted)(name), _quoted(f"{rank}{letter}")))
    return pairs


def _keys():
    form = {"Q": _quoted, "B": lambda word: word, "E": _escaped}
    return [(form[kind](long), _quoted(short))
            for kind, pairs in KEYS for long, short in (pair.split("=") for pair in pairs.split())]


def _bare_panel(code):
    return '*6{*7"p": "' + code + '",*7"d": -1,*7"v": 0*6}'


RANKS, SHORT_KEYS = _rank_codes(), _keys()
TABS = [("\t" * n, f">{n}") for n in range(7, 1, -1)] + [("\t", ">")]
LINES = [("\r", "^"), ("\n", "<")]
TOKENS = [(_bare_panel("40P"), '"@"'), (_bare_panel("39P"), '"!"')]


def contract(text):
    for table in (RANKS, SHORT_KEYS, TABS, LINES, [("^<>", "*")], TOKENS):
        for long, short in table:
            text = text.replace(long, short)
    return text


def expand(text):
    for long, short in reversed(TOKENS):
        text = text.replace(short, long)
    for table in (RANKS, SHORT_KEYS, [("^<>", "*")], TABS, LINES):
        for long, short in table:
            text = text.replace(short, long)
    return text


def quote(text):
    out = ['"']
    for char in text:
        code = ord(char)
        if char in '"\\':
            out.append("\\" + char)
        elif char in "\r\n\t\b\f":
            out.append({"\r": "\\r", "\n": "\\n", "\t": "\\t", "\b": "\\b", "\f": "\\f"}[char])
        elif code < 0x20 or char == "<" or code >= 0x7F:
            encoded = char.encode("utf-16-be")
            for i in range(0, len(encoded), 2):
                out.append("\\u%04X" % int.from_bytes(encoded[i:i + 2], "big"))
        else:
            out.append(char)
    out.append('"')
    return "".join(out)


def pretty(value, depth=0):
    """Tabs and CR LF; a member that is an object or an array starts its value on a new line, one level deeper."""
    line = "\r\n"
    if isinstance(value, dict):
        if not value:
            return "{}"
        members = []
        for name, member in value.items():
            text = quote(name) + ": "
            if isinstance(member, (dict, list)):
                text += line + "\t" * (depth + 2) + pretty(member, depth + 2)
            else:
                text += pretty(member, depth + 1)
            members.append(line + "\t" * (depth + 1) + text)
        return "{" + ",".join(members) + line + "\t" * depth + "}"
    if isinstance(value, list):
        if not value:
            return "[]"
        items = [line + "\t" * (depth + 1) + pretty(item, depth + 1) for item in value]
        return "[" + ",".join(items) + line + "\t" * depth + "]"
    if value is True:
        return "true"
    if value is False:
        return "false"
    if value is None:
        return "null"
    if isinstance(value, str):
        return quote(value)
    return str(value)


def load_json(text):
    return json.loads(text.lstrip(BOM), object_pairs_hook=OrderedDict)


def open_seal(stage, number, settings):
    """Puts the cells back in order where the check text fits this app, and leaves the stage alone otherwise."""
    seal = Cipher(setting(settings, "Seal.Password"), setting(settings, "Seal.Salt"))
    store = Cipher(setting(settings, "Store.ValueSecret"), setting(settings, "Store.Salt"))
    version = setting(settings, "AppVersion")
    minor = version[:version.rindex(".")] if version.rfind(".") > 0 else version
    expected = f"{stage.get('_SRKey', 0)},{number},{minor},{setting(settings, 'AppId')}"
    if seal.decrypt(stage.get("_SecurityKey", "")) != expected:
        return stage
    opened = {}
    for cells, key in (("items", "_ORIKey"), ("colors", "_ORCKey"), ("panels", "_ORPKey")):
        order_text = store.decrypt(stage.get(key, "")) or ""
        order = [int(piece) for piece in order_text.split(" ") if piece.lstrip("-").isdigit()]
        if sorted(order) != list(range(len(stage[cells]))):
            return stage
        in_board_order = [None] * len(order)
        for i, cell in enumerate(order):
            in_board_order[cell] = stage[cells][i]
        opened[cells] = in_board_order
    stage.update(opened)
    return stage


def stage_read(args):
    settings = load_settings(args.resources)
    for path in args.files:
        with open(path, encoding="utf-8") as file:
            stage = load_json(expand(file.read().lstrip(BOM)))
        if args.number is not None:
            stage = open_seal(stage, args.number, settings)
        emit(path, args.out, pretty(stage))


def stage_write(args):
    for path in args.files:
        with open(path, encoding="utf-8") as file:
            stage = load_json(file.read())
        emit(path, args.out, BOM + contract(pretty(stage)))


def emit(source, folder, text):
    """Into a file of the source's name in the folder; to the standard output when no folder is given."""
    if folder is None:
        sys.stdout.write(text)
        return
    with open(os.path.join(folder, os.path.basename(source)), "w", encoding="utf-8", newline="") as file:
        file.write(text)


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--resources", default=os.path.join(HERE, "..", "..", "resources"))
    commands = parser.add_subparsers(dest="command", required=True)
    get = commands.add_parser("prefs-get")
    get.add_argument("profile")
    get.add_argument("names", nargs="+")
    get.set_defaults(run=prefs_get)
    put = commands.add_parser("prefs-set")
    put.add_argument("profile")
    put.add_argument("assignments", nargs="+")
    put.set_defaults(run=prefs_set)
    read = commands.add_parser("stage-read")
    read.add_argument("files", nargs="+")
    read.add_argument("--number", type=int)
    read.add_argument("--out")
    read.set_defaults(run=stage_read)
    write = commands.add_parser("stage-write")
    write.add_argument("files", nargs="+")
    write.add_argument("--out")
    write.set_defaults(run=stage_write)
    args = parser.parse_args()
    args.run(args)


if __name__ == "__main__":
    main()
