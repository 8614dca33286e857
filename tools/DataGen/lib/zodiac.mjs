// What a zodiac sign's row holds beside its texts: its earthly branch, the years it rules and their elements.

/** The signs in the zodiac's order, each with its earthly branch, the branch's pinyin and its Japanese reading. */
export const Signs = [
  ['rat', '子', 'zǐ', 'ね'], ['ox', '丑', 'chǒu', 'うし'], ['tiger', '寅', 'yín', 'とら'], ['rabbit', '卯', 'mǎo', 'う'],
  ['dragon', '辰', 'chén', 'たつ'], ['snake', '巳', 'sì', 'み'], ['horse', '午', 'wǔ', 'うま'], ['goat', '未', 'wèi', 'ひつじ'],
  ['monkey', '申', 'shēn', 'さる'], ['rooster', '酉', 'yǒu', 'とり'], ['dog', '戌', 'xū', 'いぬ'], ['pig', '亥', 'hài', 'い'],
].map(([id, branch, pinyin, kana], index) => ({ id, branch, pinyin, kana, index }));

const Numerals = ['一', '二', '三', '四', '五', '六', '七', '八', '九', '十', '十一', '十二'];
const Ordinals = ['1st', '2nd', '3rd', '4th', '5th', '6th', '7th', '8th', '9th', '10th', '11th', '12th'];
// The heavenly stem of a year, read from its last digit, gives its element: 0 and 1 metal, 2 and 3 water,
// 4 and 5 wood, 6 and 7 fire, 8 and 9 earth (2020 is 庚子, a metal rat).
const Elements = { ZH_CN: ['金', '水', '木', '火', '土'], ZH_TW_HK: ['金', '水', '木', '火', '土'],
  EN: ['Metal', 'Water', 'Wood', 'Fire', 'Earth'], JP: ['金', '水', '木', '火', '土'] };

/**
 * The sign's last five years up to its year in 2016-2027 (a child of 6 to 12 or its parents was born in one),
 * oldest first. 2020 is a Year of the Rat; a sign's year starts at the Spring Festival, not on 1 January.
 */
export function years(sign) {
  const latest = 2016 + ((sign.index - 8 + 12) % 12);
  return [48, 36, 24, 12, 0].map((back) => latest - back);
}

export function elements(sign, language) {
  return years(sign).map((y) => Elements[language][Math.floor((y % 10) / 2)]);
}

/** The sign's place in the zodiac's order, as the panel's rank line. */
export function rank(sign, language) {
  if (language === 'EN') return `${Ordinals[sign.index]} of the 12 signs`;
  if (language === 'JP') return `十二支の${sign.index + 1}番目`;
  return `十二生肖第${Numerals[sign.index]}位`;
}
